/*
 * Draws the main menu's night scene from plain images, in two layers with the pictures between
 * them. Build goes first and paints from back to front: sky, moon, house, fence, ground.
 * Foreground must follow the pictures so that its fog covers their feet. Both take the canvas size
 * w and h, and k, the scale for details designed in fixed units.
 */
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Game.Scenes.Menus;

/// <summary>The night behind the main menu: a low moon, the crooked house with one lit window, fog over the yard.</summary>
public static class MainMenuBackdrop
{
    public static void Build(SceneObject canvas, float w, float h, float k)
    {
        MenuKit.Image(canvas, "Sky", UiRectSpec.Fill(), MenuStyle.Night);
        // The sky lightens a little towards a reddish horizon.
        for (var i = 0; i < 6; i++)
        {
            var t = i / 5f;
            var band = Color.Lerp(Color.Rgb(12, 14, 26), Color.Rgb(46, 20, 22), t);
            // Bands are 0.07h tall at steps of 0.06h, so neighbours overlap by 0.01h and leave no
            // gap. At h = 720 the lowest starts 144 above the bottom edge in the bluish colour,
            // and the highest starts at 360 in the reddish one.
            MenuKit.Image(canvas, "SkyBand" + i, UiRectSpec.At(0.5f, 0f, 0, 0.2f * h + i * 0.06f * h, w, 0.07f * h), band.WithAlpha(0.55f));
        }
        var moonX = -0.08f * w;
        var moonY = 0.16f * h;
        // The moon's radius; the halos and scars are multiples of it, so the moon keeps its shape
        // at any height. A corner radius of half the size turns a square into a disc.
        var r = 0.19f * h;
        MenuKit.Image(canvas, "MoonHalo2", UiRectSpec.Centered(moonX, moonY, r * 3.2f, r * 3.2f), MenuStyle.MoonHalo.WithAlpha(0.05f), r * 1.6f);
        MenuKit.Image(canvas, "MoonHalo", UiRectSpec.Centered(moonX, moonY, r * 2.3f, r * 2.3f), MenuStyle.MoonHalo, r * 1.15f);
        MenuKit.Image(canvas, "Moon", UiRectSpec.Centered(moonX, moonY, r * 2, r * 2), MenuStyle.Moon, r);
        MenuKit.Image(canvas, "MoonScar", UiRectSpec.Centered(moonX + 0.3f * r, moonY + 0.25f * r, 0.5f * r, 0.4f * r), Color.Rgb(186, 178, 156), 0.2f * r);
        MenuKit.Image(canvas, "MoonScar2", UiRectSpec.Centered(moonX - 0.35f * r, moonY - 0.3f * r, 0.35f * r, 0.3f * r), Color.Rgb(190, 182, 160), 0.15f * r);
        // House places its parts from the canvas middle, so the ground line, 0.2h above the bottom
        // edge, becomes -0.3h here: -216 at h = 720.
        House(canvas, 0.1f * w, -0.5f * h + 0.2f * h, k);
        // A crooked fence across the yard behind the figures.
        MenuKit.Image(canvas, "FenceRail", UiRectSpec.At(0.5f, 0f, -0.2f * w, 0.2f * h + 46 * k, 0.62f * w, 7 * k), MenuStyle.Distant);
        MenuKit.Image(canvas, "FenceRail2", UiRectSpec.At(0.5f, 0f, -0.2f * w, 0.2f * h + 22 * k, 0.62f * w, 6 * k), MenuStyle.Distant);
        for (var i = 0; i < 14; i++)
        {
            // Makes every third post, from the second on, 70 units tall instead of 62, for an
            // uneven top edge.
            var lean = i % 3 == 1 ? 8 : 0;
            // Posts run from -0.4775w to 0.1075w, within the rails, which reach from -0.51w to
            // 0.11w.
            MenuKit.Image(canvas, "FencePost" + i, UiRectSpec.At(0.5f, 0f, -0.5f * w + (i + 0.5f) * 0.045f * w, 0.2f * h, 10 * k, (62 + lean) * k),
                MenuStyle.Distant, 2 * k);
        }
        MenuKit.Image(canvas, "Ground", UiRectSpec.At(0.5f, 0f, 0, 0, w, 0.2f * h), MenuStyle.Ground);
    }

    /// <summary>Fog drifting in front of the pictures' feet.</summary>
    public static void Foreground(SceneObject canvas, float w, float h, float k)
    {
        MenuKit.Image(canvas, "FogLow", UiRectSpec.At(0.5f, 0f, 0, 0, w, 0.12f * h), MenuStyle.Fog.WithAlpha(0.22f));
        MenuKit.Image(canvas, "FogHigh", UiRectSpec.At(0.5f, 0f, -0.1f * w, 0.1f * h, 0.9f * w, 0.07f * h), MenuStyle.Fog.WithAlpha(0.14f), 30 * k);
        MenuKit.Image(canvas, "Vignette", UiRectSpec.At(0.5f, 1f, 0, 0, w, 0.08f * h), Color.Rgb(0, 0, 0, 120));
    }

    /// <summary>
    /// The parts hang on a small empty rect at the foot of the house, so their y counts up from the
    /// ground: the body, centred at 120 and 240 tall, stands exactly on it. The three roof layers
    /// shrink from 330 to 150 and shift left by up to 14, which makes the house look crooked.
    /// </summary>
    private static void House(SceneObject canvas, float x, float groundY, float k)
    {
        var house = MenuKit.Rect(canvas, "House", UiRectSpec.Centered(x, groundY, 10, 10));
        void Part(string name, float px, float py, float pw, float ph, Color c, float radius = 0) =>
            MenuKit.Image(house, name, UiRectSpec.Centered(px * k, py * k, pw * k, ph * k), c, radius * k);
        Part("HouseBody", 0, 120, 300, 240, MenuStyle.Distant);
        Part("HouseRoof1", 0, 262, 330, 44, MenuStyle.Distant);
        Part("HouseRoof2", -8, 300, 250, 40, MenuStyle.Distant);
        Part("HouseRoof3", -14, 334, 150, 34, MenuStyle.Distant);
        Part("HouseChimney", 90, 330, 30, 80, MenuStyle.Distant);
        Part("HouseGlow", -70, 170, 110, 120, MenuStyle.WindowGlow.WithAlpha(0.1f), 50);
        Part("HouseWindowLit", -70, 170, 46, 56, MenuStyle.WindowGlow.WithAlpha(0.85f));
        Part("HouseWindowBarV", -70, 170, 4, 56, MenuStyle.Distant);
        Part("HouseWindowBarH", -70, 170, 46, 4, MenuStyle.Distant);
        Part("HouseWindowDark", 70, 170, 46, 56, Color.Rgb(12, 12, 18));
        Part("HouseDoor", 0, 50, 56, 100, Color.Rgb(12, 10, 12));
    }
}
