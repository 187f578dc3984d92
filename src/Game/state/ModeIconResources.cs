using System.Numerics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;

namespace Creakhouse.Game.State;

/// <summary>The head-up icons of the Ghost, Hard and Easy modes, shown in the top right corner for the whole level.</summary>
public static class ModeIconResources
{
    [Resource("UI/icoGhost")]
    public static SceneObject Ghost(Scene scene) => Make(scene, "icoGhost", "ghost", new Color(0.85f, 0.9f, 1f));

    [Resource("UI/icoDevil")]
    public static SceneObject Devil(Scene scene) => Make(scene, "icoDevil", "devil", new Color(0.9f, 0.15f, 0.1f));

    [Resource("UI/IcoChick")]
    public static SceneObject Chick(Scene scene) => Make(scene, "IcoChick", "chick", new Color(1f, 0.85f, 0.2f));

    private static SceneObject Make(Scene scene, string name, string sprite, Color color)
    {
        var icon = scene.CreateObject(name);
        var rect = icon.Add(new RectTransform
        {
            AnchorMin = new Vector2(1, 1),
            AnchorMax = new Vector2(1, 1),
            Pivot = new Vector2(1, 1),
            SizeDelta = new Vector2(72, 72),
        });
        // Left of the settings icon in the top-right corner.
        rect.AnchoredPosition = new Vector2(-112, -24);
        // Only a sign of the mode: it must not swallow taps meant for the view behind it.
        icon.Add(new UiImage { Sprite = sprite, Color = color, RaycastTarget = false });
        return icon;
    }
}
