/*
 * Holds the shared colours and the corner radius that MenuKit, MenuPictures and the scene builders
 * read when they create widgets, so a change here reaches each screen built afterwards.
 */
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Game.Scenes.Menus;

/// <summary>The look of the menus: near-black panels, bone-white text, a dried-blood red for what matters.</summary>
public static class MenuStyle
{
    public static readonly Color Night = Color.Rgb(8, 8, 12);
    public static readonly Color Sky = Color.Rgb(14, 16, 26);
    public static readonly Color Fog = Color.Rgb(40, 44, 58, 90);
    public static readonly Color Moon = Color.Rgb(214, 208, 186);
    public static readonly Color MoonHalo = Color.Rgb(214, 208, 186, 28);
    public static readonly Color Ground = Color.Rgb(6, 6, 8);
    public static readonly Color Silhouette = Color.Rgb(3, 3, 5);
    /// <summary>Things far off in the night: lighter than the figures so that they stand out in front.</summary>
    public static readonly Color Distant = Color.Rgb(22, 24, 36);
    public static readonly Color EyeGlow = Color.Rgb(255, 54, 40);
    public static readonly Color WindowGlow = Color.Rgb(196, 140, 60);

    /// <summary>
    /// The fourth argument is alpha out of 255. At 236 about 7% of what lies beneath shows through,
    /// and in MenuKit.Panel that is the opaque PanelEdge, so the fill's red comes out near 20
    /// rather than 14.
    /// </summary>
    public static readonly Color Panel = Color.Rgb(14, 12, 12, 236);
    public static readonly Color PanelEdge = Color.Rgb(92, 20, 20);
    public static readonly Color Dimmer = Color.Rgb(0, 0, 0, 200);
    /// <summary>
    /// Also paints the hole of the radio rings in PregameScene, which looks cut out only while it
    /// equals the row's face.
    /// </summary>
    public static readonly Color Button = Color.Rgb(30, 24, 22);
    public static readonly Color ButtonEdge = Color.Rgb(110, 28, 24);
    public static readonly Color ButtonStrong = Color.Rgb(120, 22, 18);
    public static readonly Color ButtonStrongEdge = Color.Rgb(190, 48, 36);
    public static readonly Color Text = Color.Rgb(232, 224, 208);
    public static readonly Color TextDim = Color.Rgb(150, 142, 130);
    public static readonly Color Title = Color.Rgb(210, 46, 36);
    public static readonly Color Check = Color.Rgb(120, 200, 110);
    public static readonly Color Slot = Color.Rgb(22, 20, 20);

    public const float CornerRadius = 6f;
}
