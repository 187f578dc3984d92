/*
 * Lays the names out on one canvas as a grid eight wide, drawing each icon by name with a label of
 * the same name under it.
 */
using System.Numerics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;

namespace Creakhouse.Game.Scenes.TestRooms;

/// <summary>Every procedural icon on one screen, with its name, for checking how they look.</summary>
public static class IconGalleryScene
{
    public static readonly string[] Names =
    [
        "circle", "ring", "check", "uncheck", "skull", "arrow", "back", "hand", "camera", "bolt", "drop", "crouch",
        "stand", "eye", "gear", "trophy", "ghost", "devil", "chick", "padlock", "unlock", "fire", "can", "exit",
        "close", "pause", "play", "heart", "star", "key", "bullet", "gift", "no-such-icon",
    ];

    [SceneBuilder("icons")]
    public static void Build(Scene scene)
    {
        scene.CreateObject("Camera").Add(new Camera());
        var canvas = UiBuilder.Canvas(scene);
        UiBuilder.Panel(canvas, "Backdrop", UiAnchors.Stretch, Vector2.Zero, Color.Rgb(40, 34, 30));
        // The 33 names fill four rows of eight and start a fifth; index 10, for example, gives
        // column 2, row 1 and the position (340, -170).
        for (var i = 0; i < Names.Length; i++)
        {
            var col = i % 8;
            var row = i / 8;
            var at = new Vector2(40 + col * 150, -30 - row * 140);
            var tint = i % 2 == 0 ? Color.Rgb(240, 225, 200) : Color.Rgb(230, 120, 60);
            UiBuilder.Image(canvas, "Icon " + Names[i], UiAnchors.TopLeft, at, new Vector2(90, 90), tint, Names[i]);
            // The label is 140 wide and the icon 90, so shifting it left by 25 centres it under
            // the icon.
            UiBuilder.Label(canvas, "Name " + Names[i], Names[i], UiAnchors.TopLeft, at + new Vector2(-25, -95), new Vector2(140, 30), 20f);
        }
    }
}
