using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;

namespace Creakhouse.Game.Scenes.Menus;

/// <summary>The common ground of the smaller menu screens: a dark canvas scaled from 1280 × 720 with a faint red horizon.</summary>
public static class ScreenFrame
{
    public static SceneObject Canvas(Scene scene)
    {
        var canvas = MenuKit.Canvas(scene, "Canvas", CanvasScaling.ScaleWithScreenSize);
        MenuKit.Image(canvas, "Background", UiRectSpec.Fill(), MenuStyle.Night);
        for (var i = 0; i < 5; i++)
        {
            var band = Color.Lerp(Color.Rgb(10, 10, 16), Color.Rgb(40, 14, 16), i / 4f);
            MenuKit.Image(canvas, "BackgroundBand" + i, new UiRectSpec(new(0f, 0f), new(1f, 0f), new(0.5f, 0f),
                new(0, i * 36f), new(0, 40f)), band.WithAlpha(0.6f));
        }
        return canvas;
    }

    /// <summary>A screen title across the top.</summary>
    public static UiLabel Title(SceneObject canvas, string name, string text) =>
        MenuKit.Label(canvas, name, text, UiRectSpec.At(0.5f, 1f, 0, -40, 900, 70), 48, MenuStyle.Title);
}
