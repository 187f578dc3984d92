using System.Numerics;
using Creakhouse.Engine.Hosting;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Game.Scenes.Menus;

/// <summary>
/// The game's icon, drawn in code: the crooked house of the main menu's night with its one lit window,
/// under a low moon, on a rounded tile. Each size is drawn afresh (not scaled down) so the small ones stay
/// sharp.
/// </summary>
public static class GameIcon
{
    /// <summary>The sizes handed to the window; the system picks the one that fits its title bar or task bar.</summary>
    public static readonly int[] WindowSizes = [16, 24, 32, 48, 64, 128];

    private const int Samples = 4; // per side of a pixel: 16 samples smooth the edges
    private const float Corner = 0.2f;

    private static readonly Vector3 SkyTop = Rgb(MenuStyle.Night) + new Vector3(0.03f, 0.04f, 0.09f);
    private static readonly Vector3 SkyLow = new(0.2f, 0.09f, 0.1f);
    private static readonly Vector3 Moon = Rgb(MenuStyle.Moon);
    private static readonly Vector3 House = Rgb(MenuStyle.Ground);
    private static readonly Vector3 Lit = new(0.98f, 0.74f, 0.32f);

    // The house leans a little to the right, as in the menu; its outline in tile units (0..1, y down).
    private static readonly Vector2[] HouseOutline = Lean(
    [
        new(0.16f, 0.9f), new(0.16f, 0.55f), new(0.1f, 0.55f), new(0.42f, 0.27f),
        new(0.53f, 0.37f), new(0.53f, 0.25f), new(0.61f, 0.25f), new(0.61f, 0.44f),
        new(0.74f, 0.55f), new(0.68f, 0.55f), new(0.68f, 0.9f),
    ]);
    private static readonly Vector2[] WindowOutline = Lean([new(0.27f, 0.6f), new(0.43f, 0.6f), new(0.43f, 0.77f), new(0.27f, 0.77f)]);
    private static readonly Vector2 WindowMiddle = Lean([new(0.35f, 0.685f)])[0];

    public static IconImage Draw(int size)
    {
        var rgba = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            var sum = Vector3.Zero;
            var cover = 0f;
            for (var sy = 0; sy < Samples; sy++)
            for (var sx = 0; sx < Samples; sx++)
            {
                var p = new Vector2((x + (sx + 0.5f) / Samples) / size, (y + (sy + 0.5f) / Samples) / size);
                if (!InTile(p)) continue;
                sum += ColourAt(p, size);
                cover++;
            }
            var i = (y * size + x) * 4;
            if (cover == 0) continue;
            var c = Vector3.Clamp(sum / cover, Vector3.Zero, Vector3.One) * 255f + new Vector3(0.5f);
            rgba[i] = (byte)c.X;
            rgba[i + 1] = (byte)c.Y;
            rgba[i + 2] = (byte)c.Z;
            rgba[i + 3] = (byte)(cover * 255f / (Samples * Samples) + 0.5f);
        }
        return new IconImage(size, rgba);
    }

    private static Vector3 ColourAt(Vector2 p, int size)
    {
        var c = Vector3.Lerp(SkyTop, SkyLow, Math.Clamp((p.Y - 0.15f) / 0.75f, 0f, 1f));
        var moonAt = new Vector2(0.7f, 0.28f);
        var moonDistance = Vector2.Distance(p, moonAt);
        c += Moon * 0.35f * MathF.Exp(-MathF.Pow(moonDistance / 0.22f, 2)); // the halo
        if (moonDistance < 0.15f) c = Moon;
        if (Inside(p, HouseOutline) || p.Y > 0.88f) c = House;
        if (Inside(p, WindowOutline))
        {
            // A cross of bars is drawn only where the icon is large enough to show it; at 16 pixels it would be mud.
            var local = p - WindowMiddle;
            var bar = size >= 32 && (MathF.Abs(local.X + 0.035f * (local.Y / 0.6f)) < 0.012f || MathF.Abs(local.Y) < 0.012f);
            c = bar ? House : Lit;
        }
        else
        {
            c += Lit * 0.25f * MathF.Exp(-MathF.Pow(Vector2.Distance(p, WindowMiddle) / 0.13f, 2)); // the glow through the glass
        }
        return c;
    }

    private static bool InTile(Vector2 p)
    {
        var q = Vector2.Max(Vector2.Abs(p - new Vector2(0.5f)) - new Vector2(0.5f - Corner), Vector2.Zero);
        return q.Length() <= Corner;
    }

    // Even-odd rule: a ray to the right crosses the outline an odd number of times from inside.
    private static bool Inside(Vector2 p, Vector2[] outline)
    {
        var inside = false;
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            var a = outline[i];
            var b = outline[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    private static Vector2[] Lean(Vector2[] points) => points.Select(v => v with { X = v.X + (0.9f - v.Y) * 0.06f }).ToArray();

    private static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);
}
