using System.Numerics;
using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;
using Creakhouse.Game.Chapters;
using Creakhouse.Game.Menus;
using Creakhouse.Game.Scenes.Sounds;
using static Creakhouse.Game.Scenes.Kit.LevelKit;

namespace Creakhouse.Game.Scenes.Chapter2;

/// <summary>
/// The chapter's opening: the fly-over camera that comes in along the passage north of the barn looking at the
/// bridge, its look point, the panel that keeps the player's hands off the controls meanwhile, and the title.
/// </summary>
public static class ChapterTwoIntro
{
    /// <summary>Where the fly-over starts (it lifts itself 3 m at once) and what it looks at: the bridge.</summary>
    public static readonly Vector3 CameraStart = new(-123f, 5f, -80.5f);
    public static readonly Vector3 LookPoint = new(-58f, -3f, RiverCrossings.BridgeZ);

    public static void Build(Scene s)
    {
        Marker(s, "PromoSphere", LookPoint);
        var cam = s.CreateObject("PromoCamera");
        cam.Transform.Position = CameraStart;
        cam.Add(new Camera { FieldOfView = 60f, NearClip = 0.05f, FarClip = 220f, Depth = 8f });
        cam.Add(new AudioSource { Clip = s.Runtime.Clips.Get(ClipNames.MenuMusic), Loop = true, PlayOnCreate = true, SpatialBlend = 0f, Volume = 0.8f });
        cam.Add<PromoGame2>();

        // The panel over the controls while the camera flies, with a letterbox's dark bars.
        var canvas = s.Find("Canvas")!;
        var block = UiBuilder.FullScreen(canvas, "PanelBlock", new Color(0f, 0f, 0f, 0.01f));
        foreach (var (name, anchors) in new[] { ("PanelBlock_top", UiAnchors.TopStretch), ("PanelBlock_bottom", UiAnchors.BottomStretch) })
        {
            var bar = UiBuilder.Image(block, name, anchors, Vector2.Zero, new Vector2(0, 90), Color.Black, raycastTarget: false);
            _ = bar;
        }
        block.Add<Game.Player.FlyoverHud>();
    }

    /// <summary>
    /// The chapter title after the fly-over; it goes by itself after a few seconds. The player walks while it shows,
    /// so it stands in the upper third, clear of the crosshair and the prompt under it.
    /// </summary>
    [Resource(PromoGame2.TitleResource)]
    public static SceneObject ChapterTitle(Scene scene)
    {
        var root = scene.CreateObject(PromoGame2.TitleName);
        var rect = root.Add<RectTransform>();
        rect.SetAnchors(UiAnchors.Center);
        rect.SizeDelta = new Vector2(1100, 280);
        var title = UiBuilder.Label(root, "ChapterTitle", MenuTexts.Get(MenuText.Chapter2), UiAnchors.Center, new Vector2(0, 200),
            new Vector2(900, 110), 84f, Color.Rgb(200, 40, 32));
        title.Get<UiLabel>()!.RaycastTarget = false;
        var place = UiBuilder.Label(root, "ChapterPlace", MenuTexts.Get(MenuText.Chapter2Place), UiAnchors.Center, new Vector2(0, 120),
            new Vector2(900, 60), 40f, Color.Rgb(200, 190, 170));
        place.Get<UiLabel>()!.RaycastTarget = false;
        // What the chapter asks of the player, in one line under the title.
        var goal = UiBuilder.Label(root, "ChapterGoal", MenuTexts.Get(MenuText.Chapter2Goal), UiAnchors.Center, new Vector2(0, 60),
            new Vector2(1100, 44), 28f, Color.Rgb(225, 215, 195));
        goal.Get<UiLabel>()!.RaycastTarget = false;
        goal.Get<UiLabel>()!.BestFit = true;
        root.Add(new Game.Player.Destroy { DestroyTimer = 5f });
        return root;
    }
}
