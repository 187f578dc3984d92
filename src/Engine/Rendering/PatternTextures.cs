/*
 * Generate asks Shade for one brightness per pixel and writes it as opaque grey. Shade picks the
 * formula for the pattern, and the formulas build their detail from Noise, which blends repeatable
 * Hash values on a wrapping grid. No state is kept between pixels, so they could be computed in
 * any order.
 */
namespace Creakhouse.Engine.Rendering;

/// <summary>
/// Small tileable grey textures for the surface patterns, made at start. The renderer multiplies them with the
/// material's colour, so one texture serves every colour of wood, tiles or wallpaper.
/// </summary>
public static class PatternTextures
{
    public const int Size = 128;

    /// <summary>RGBA pixels, <see cref="Size"/> × <see cref="Size"/>, rows from the top. None is plain white.</summary>
    public static byte[] Generate(Pattern pattern)
    {
        var pixels = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                // Runs from 0 to 127/128 and never reaches 1, so the last column is not a copy of
                // the first and row or tile indices stay below their count.
                var u = x / (float)Size;
                var v = y / (float)Size;
                var value = Math.Clamp(Shade(pattern, u, v), 0f, 1f);
                // Adding a half rounds to nearest: 0.35 gives 89.75, stored as 89.
                var b = (byte)(value * 255f + 0.5f);
                var i = (y * Size + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = b;
                pixels[i + 3] = 255;
            }
        return pixels;
    }

    private static float Shade(Pattern pattern, float u, float v) => pattern switch
    {
        Pattern.Wood => Wood(u, v),
        Pattern.Wallpaper => Wallpaper(u, v),
        Pattern.Tiles => Tiles(u, v, 4, 0.035f),
        Pattern.Planks => Planks(u, v),
        Pattern.Brick => Brick(u, v),
        Pattern.Concrete => 0.78f + 0.14f * Noise(u, v, 16) + 0.08f * Noise(u, v, 64),
        Pattern.Grass => 0.55f + 0.3f * Noise(u, v, 64) + 0.15f * Noise(u, v, 8),
        Pattern.Fabric => 0.8f + 0.12f * MathF.Sin(u * MathF.PI * 96) * MathF.Sin(v * MathF.PI * 96) + 0.08f * Noise(u, v, 32),
        Pattern.Metal => 0.82f + 0.1f * Noise(u * 0.05f, v, 64) + 0.05f * Noise(u, v, 8),
        _ => 1f,
    };

    /// <summary>
    /// Ten whole sine periods fit in v, so the rings meet at the top and bottom edges. Planks
    /// passes u above 1, which works because Noise wraps.
    /// </summary>
    private static float Wood(float u, float v)
    {
        // Grain runs along u; rings wobble with low-frequency noise.
        var ring = MathF.Sin((v * 10f + 0.6f * Noise(u, v, 4)) * MathF.PI * 2f);
        return 0.72f + 0.14f * ring + 0.1f * Noise(u, v, 32);
    }

    private static float Planks(float u, float v)
    {
        const int rows = 4;
        var row = (int)(v * rows);
        var inRow = v * rows - row;
        // Each row gets its own shift of up to half the width, so the board ends don't line up.
        var shift = Hash(row, 7) * 0.5f;
        var along = (u + shift) % 1f;
        var seam = inRow < 0.04f || inRow > 0.96f || along < 0.01f;
        if (seam) return 0.35f;
        // A board spans a quarter of the wood's v, about 2.5 rings; the row term starts each on
        // different grain.
        return Wood(u + shift, inRow * 0.25f + row * 0.3f) * (0.88f + 0.12f * Hash(row, 3));
    }

    private static float Tiles(float u, float v, int count, float grout)
    {
        var fu = u * count % 1f;
        var fv = v * count % 1f;
        // Only the low edges are tested, since the next tile's low edge closes this one.
        if (fu < grout || fv < grout) return 0.45f;
        var tile = Hash((int)(u * count), (int)(v * count));
        return 0.86f + 0.08f * tile + 0.04f * Noise(u, v, 32);
    }

    private static float Brick(float u, float v)
    {
        const int rows = 8;
        var row = (int)(v * rows);
        var fv = v * rows - row;
        var offset = row % 2 == 0 ? 0f : 0.5f;
        var bu = (u * 4 + offset) % 1f;
        // Rows are 16 pixels high and bricks 32 wide, so both limits come to 1.6 pixels and the
        // joints match.
        if (fv < 0.1f || bu < 0.05f) return 0.95f; // mortar is lighter than the bricks
        var brick = Hash((int)(u * 4 + offset), row);
        return 0.55f + 0.15f * brick + 0.1f * Noise(u, v, 32);
    }

    private static float Wallpaper(float u, float v)
    {
        var stripe = (u * 8f % 1f) < 0.5f ? 0.9f : 0.8f;
        // A small diamond motif in every other stripe.
        var cu = u * 8f % 1f - 0.75f;
        var cv = v * 8f % 1f - 0.5f;
        // Subtracting 0.75 centres the diamond in the darker half of the stripe period.
        var motif = MathF.Abs(cu) + MathF.Abs(cv) < 0.12f ? -0.18f : 0f;
        return stripe + motif + 0.05f * Noise(u, v, 16);
    }

    /// <summary>Tileable value noise in [0, 1] on a lattice of <paramref name="cells"/> per side.</summary>
    private static float Noise(float u, float v, int cells)
    {
        var x = u * cells;
        var y = v * cells;
        var x0 = (int)MathF.Floor(x);
        var y0 = (int)MathF.Floor(y);
        var fx = x - x0;
        var fy = y - y0;
        // Smoothstep flattens the slope at grid points, hiding creases between cells; 0.25 becomes
        // 0.156.
        fx = fx * fx * (3 - 2 * fx);
        fy = fy * fy * (3 - 2 * fy);
        float At(int i, int j) => Hash(Wrap(i, cells), Wrap(j, cells));
        var a = At(x0, y0) + (At(x0 + 1, y0) - At(x0, y0)) * fx;
        var b = At(x0, y0 + 1) + (At(x0 + 1, y0 + 1) - At(x0, y0 + 1)) * fx;
        return a + (b - a) * fy;
    }

    /// <summary>
    /// The remainder keeps the sign in C#, hence the second step: -1 with 4 cells gives 3, and 4
    /// gives 0.
    /// </summary>
    private static int Wrap(int i, int n) => ((i % n) + n) % n;

    private static float Hash(int x, int y)
    {
        // The products overflow int from x = 6 on and must wrap, not throw.
        unchecked
        {
            var h = (uint)(x * 374761393 + y * 668265263);
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            // 24 bits fit a float exactly, so the result covers 0 to 1 inclusive.
            return (h & 0xFFFFFF) / (float)0xFFFFFF;
        }
    }
}
