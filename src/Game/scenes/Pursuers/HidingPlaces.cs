using System.Numerics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Pursuers;
using Creakhouse.Game.Scenes.Kit;

namespace Creakhouse.Game.Scenes.Pursuers;

/// <summary>The places a player hides in: a tall cabinet with a view out from just inside its doors.</summary>
public static class HidingPlaces
{
    public static SceneObject Cabinet(Scene s, string name, Vector3 floor, float yaw, float width, Material? material = null)
    {
        var cabinet = Props.Cabinet(s, name, floor, yaw, material ?? Palette.DarkWood, width, 2.1f);
        var eye = s.CreateObject(name + "_view", cabinet);
        eye.Transform.LocalPosition = new Vector3(0f, 1.55f, 0.33f);
        eye.Add(new Camera { FieldOfView = 55f, NearClip = 0.03f, FarClip = 60f, Depth = 6f });
        cabinet.Add<CameraHide>();
        return cabinet;
    }
}
