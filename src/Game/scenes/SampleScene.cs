/*
 * Fills the scene it is handed, under the builder name "sample", with a main camera, one warm
 * point light, and a floor and a box that are given only colliders. It keeps no state of its own.
 */
using System.Numerics;
using Creakhouse.Engine;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Game.Scenes;

/// <summary>A small lit room with a few boxes: the scene the engine's own checks and samples start in.</summary>
public static class SampleScene
{
    [SceneBuilder("sample")]
    public static void Build(Scene scene)
    {
        var cam = scene.CreateObject("Main Camera");
        cam.Transform.Position = new Vector3(0, 1.6f, -6);
        cam.Add(new Camera { IsMain = true });

        var lamp = scene.CreateObject("Lamp");
        lamp.Transform.Position = new Vector3(0, 3, 0);
        lamp.Add(new Light { Kind = LightKind.Point, Color = new Color(1f, 0.85f, 0.6f), Range = 12f, Intensity = 1.5f });

        var floor = scene.CreateObject("Floor");
        floor.IsStatic = true;
        floor.Transform.LocalScale = new Vector3(10, 0.2f, 10);
        // Half the 0.2 thickness below zero puts the floor's top at y = 0, so heights elsewhere in
        // the scene read as heights above the floor.
        floor.Transform.Position = new Vector3(0, -0.1f, 0);
        floor.Add(new BoxCollider());

        var box = scene.CreateObject("RedBox");
        box.Transform.Position = new Vector3(2, 0.5f, 0);
        box.Add(new BoxCollider());
    }
}
