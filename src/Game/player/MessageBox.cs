using Creakhouse.Engine;

namespace Creakhouse.Game.Player;

/// <summary>
/// How the game talks to the player: one short text in a box on the head-up display. At most one box
/// is ever on screen; a message that arrives while one shows is dropped (there is no queue).
/// </summary>
public static class MessageBox
{
    public const string BoxName = "infobox";
    public const string ResourcePath = "UI/infobox";

    /// <summary>Opens the box with <paramref name="text"/> unless a box is showing; true when it opened.</summary>
    public static bool Show(Scene scene, string text)
    {
        if (scene.Find(BoxName) != null) return false;
        VariblesGlobal.infoboxText = text;
        var box = scene.Runtime.Instantiate(ResourcePath);
        if (box == null) return false;
        box.Name = BoxName;
        var canvas = scene.Find("Canvas");
        if (canvas != null) box.Transform.SetParent(canvas.Transform, keepWorld: false);
        return true;
    }
}
