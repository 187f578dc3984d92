using System.Numerics;
using Creakhouse.Engine.Tests.Physics;

namespace Creakhouse.Engine.Tests.Navigation;

/// <summary>
/// A two-storey house with a basement: two ground-floor rooms joined by a doorway with a table in the way,
/// stairs up through a hole in the upper floor, a closed room upstairs, and stairs down to a cellar.
/// </summary>
internal static class NavHouse
{
    public static readonly Vector3 Start = new(2, 0, 6);
    public static readonly Vector3 Upstairs = new(8, 3, 9);
    public static readonly Vector3 InsideClosedRoom = new(4, 3, 4);
    public static readonly Vector3 Cellar = new(5, -3, 10);
    public const float DoorZMin = 5.4f, DoorZMax = 6.6f;

    public static void Build(Scene s)
    {
        void Box(string name, float x, float y, float z, float sx, float sy, float sz) =>
            PhysicsScene.Box(s, name, new Vector3(x, y, z), new Vector3(sx, sy, sz));

        // Ground floor with a cut for the cellar stairs (x 1..5.5, z 10.6..11.8).
        Box("GroundA", 10, -0.1f, 5.3f, 20.4f, 0.2f, 10.6f);
        Box("GroundB", 0.5f, -0.1f, 11.2f, 1f, 0.2f, 1.2f);
        Box("GroundC", 12.75f, -0.1f, 11.2f, 14.5f, 0.2f, 1.2f);
        Box("GroundD", 10, -0.1f, 12.1f, 20.4f, 0.2f, 0.6f);
        // Outer walls over both storeys and the cellar.
        Box("WallS", 10, 1.6f, 0, 20.4f, 9.2f, 0.2f);
        Box("WallN", 10, 1.6f, 12, 20.4f, 9.2f, 0.2f);
        Box("WallW", 0, 1.6f, 6, 0.2f, 9.2f, 12.4f);
        Box("WallE", 20, 1.6f, 6, 0.2f, 9.2f, 12.4f);
        // Inner wall with a doorway 1.2 m wide and 2.1 m high.
        Box("InnerS", 10, 1.4f, 2.7f, 0.2f, 2.8f, 5.4f);
        Box("InnerN", 10, 1.4f, 9.3f, 0.2f, 2.8f, 5.4f);
        Box("Lintel", 10, 2.45f, 6f, 0.2f, 0.7f, 1.2f);
        // A table between the start and the doorway.
        Box("Table", 6, 0.4f, 6, 1f, 0.8f, 3f);
        // Stairs up, 15 steps of 0.2 m, along +x from x = 12.
        for (var i = 0; i < 15; i++)
        {
            var top = 0.2f * (i + 1);
            Box("StepUp" + i, 12 + 0.3f * i + 0.15f, top / 2, 1.6f, 0.3f, top, 1.2f);
        }
        // Upper floor (top at 3) with the stair hole x 12..16.5, z 1..2.2.
        Box("UpperA", 6, 2.9f, 6, 12, 0.2f, 12);
        Box("UpperB", 18.25f, 2.9f, 6, 3.5f, 0.2f, 12);
        Box("UpperC", 14.25f, 2.9f, 0.5f, 4.5f, 0.2f, 1);
        Box("UpperD", 14.25f, 2.9f, 7.1f, 4.5f, 0.2f, 9.8f);
        // A closed room upstairs.
        Box("ClosedS", 4, 4.25f, 2, 4.2f, 2.5f, 0.2f);
        Box("ClosedN", 4, 4.25f, 6, 4.2f, 2.5f, 0.2f);
        Box("ClosedW", 2, 4.25f, 4, 0.2f, 2.5f, 4.2f);
        Box("ClosedE", 6, 4.25f, 4, 0.2f, 2.5f, 4.2f);
        // Cellar floor at -3 and 15 steps down along -x from x = 5.5, under the cut.
        Box("Cellar", 10, -3.1f, 6, 20.4f, 0.2f, 12.4f);
        for (var i = 0; i < 15; i++)
        {
            var top = -0.2f * (i + 1);
            Box("StepDown" + i, 5.5f - 0.3f * i - 0.15f, (top - 3f) / 2, 11.2f, 0.3f, top + 3f, 1.2f);
        }
    }
}
