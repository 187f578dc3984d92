using System.Numerics;

namespace Creakhouse.Game.Items;

/// <summary>Doors swing by setting one Euler angle directly; the other two stay as they are.</summary>
public static class Swing
{
    public static void AboutY(Transform t, float y)
    {
        var e = t.LocalEulerAngles;
        t.LocalEulerAngles = new Vector3(e.X, y, e.Z);
    }

    public static void AboutX(Transform t, float x)
    {
        var e = t.LocalEulerAngles;
        t.LocalEulerAngles = new Vector3(x, e.Y, e.Z);
    }
}
