using System.Numerics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;
using Creakhouse.Game.Chapters;
using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Scenes.Chapter1;

/// <summary>The black overlay of the chapter opening and the chapter title shown on it, with the chapter's goal.</summary>
public static class ChapterOpeningResources
{
    /// <summary>How far each black panel starts from the middle (canvas units); it settles in about three seconds.</summary>
    public const float PanelOffset = 80f;

    [Resource("UI/CanvasBlack")]
    public static SceneObject CanvasBlack(Scene scene)
    {
        var root = scene.CreateObject("CanvasBlack");
        root.Add<RectTransform>().SetAnchors(UiAnchors.Stretch);
        root.Get<RectTransform>()!.SizeDelta = Vector2.Zero;
        // Two nearly opaque panels: one settles from above, one from below; where they overlap the screen is black.
        Panel(root, "BlackTop", 1, PanelOffset);
        Panel(root, "BlackBottom", 2, -PanelOffset);
        return root;
    }

    private static void Panel(SceneObject root, string name, int direction, float offset)
    {
        var panel = UiBuilder.Panel(root, name, UiAnchors.Stretch, Vector2.Zero, new Color(0f, 0f, 0f, 0.86f), new Vector2(0, offset));
        panel.Get<UiImage>()!.RaycastTarget = false;
        panel.Add(new CanvasBlack { Parametr = direction });
    }

    [Resource("UI/Chapter1")]
    public static SceneObject ChapterTitle(Scene scene)
    {
        var root = scene.CreateObject("Chapter1");
        var rect = root.Add<RectTransform>();
        rect.SetAnchors(UiAnchors.Center);
        rect.SizeDelta = new Vector2(1100, 280);
        var title = UiBuilder.Label(root, "ChapterTitle", MenuTexts.Get(MenuText.Chapter1), UiAnchors.Center, new Vector2(0, 30),
            new Vector2(900, 110), 84f, Color.Rgb(200, 40, 32));
        title.Get<UiLabel>()!.RaycastTarget = false;
        var place = UiBuilder.Label(root, "ChapterPlace", MenuTexts.Get(MenuText.Chapter1Place), UiAnchors.Center, new Vector2(0, -50),
            new Vector2(900, 60), 40f, Color.Rgb(200, 190, 170));
        place.Get<UiLabel>()!.RaycastTarget = false;
        // What the chapter asks of the player, in one line under the title.
        var goal = UiBuilder.Label(root, "ChapterGoal", MenuTexts.Get(MenuText.Chapter1Goal), UiAnchors.Center, new Vector2(0, -110),
            new Vector2(1100, 44), 28f, Color.Rgb(225, 215, 195));
        goal.Get<UiLabel>()!.RaycastTarget = false;
        goal.Get<UiLabel>()!.BestFit = true;
        return root;
    }
}
