using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Scenes.Player;

/// <summary>The twenty models the hand can hold, each a child of the hand named after its item.</summary>
public static class HandModels
{
    public const string TabletTextName = "FPS_textcode";

    public static void AddAll(Scene scene, SceneObject hand)
    {
        foreach (var name in HeldItems.HandModels)
        {
            var shape = ItemShapes.ByHandModel[name];
            var model = scene.CreateObject(name, hand);
            model.Transform.LocalPosition = shape.HandOffset;
            model.Transform.LocalEulerAngles = shape.HandEuler;
            model.Transform.LocalScale = new System.Numerics.Vector3(shape.HandScale);
            ItemModels.AddParts(scene, model, shape);
            if (name == "FPS_tabcode") AddTabletText(scene, model);
        }
    }

    // The door code on the tablet's screen, readable by the player holding it.
    private static void AddTabletText(Scene scene, SceneObject tablet)
    {
        var text = scene.CreateObject(TabletTextName, tablet);
        text.Transform.LocalPosition = new System.Numerics.Vector3(0f, 0f, -0.01f);
        text.Add(new Text3D { Text = "", Size = 0.07f, Color = new Color(0.9f, 1f, 1f), Align = TextAlign.Center });
    }
}
