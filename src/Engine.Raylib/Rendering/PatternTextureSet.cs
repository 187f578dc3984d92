using Creakhouse.Engine.Rendering;
using Raylib_cs;

namespace Creakhouse.Engine.Raylib.Rendering;

/// <summary>
/// One uploaded, mip-mapped, repeating texture per surface pattern (plain white for none), blended between mip
/// levels on a graphics card; a software renderer reads the nearest level only, which costs it a tenth less a frame
/// and looks the same on these soft patterns.
/// </summary>
internal sealed class PatternTextureSet : IDisposable
{
    private readonly Texture2D[] _textures;

    public PatternTextureSet(bool nearestMipLevel)
    {
        var patterns = Enum.GetValues<Pattern>();
        _textures = new Texture2D[patterns.Length];
        foreach (var p in patterns) _textures[(int)p] = Upload(p, nearestMipLevel ? TextureFilter.Bilinear : TextureFilter.Trilinear);
    }

    public Texture2D this[Pattern p] => (int)p >= 0 && (int)p < _textures.Length ? _textures[(int)p] : _textures[0];

    /// <summary>
    /// The image followed by each smaller level down to one pixel, every pixel the mean of the four above it. Made
    /// here rather than by the driver: the software renderer compiles its mip-making code the first time it is
    /// asked, which cost the start of the game about a tenth of a second.
    /// </summary>
    internal static (byte[] Pixels, int Levels) WithMipLevels(byte[] level0, int size)
    {
        var levels = 1;
        var total = level0.Length;
        for (var s = size / 2; s >= 1; s /= 2)
        {
            levels++;
            total += s * s * 4;
        }
        var all = new byte[total];
        Array.Copy(level0, all, level0.Length);
        var from = 0;
        var to = level0.Length;
        for (var s = size; s > 1; s /= 2)
        {
            var half = s / 2;
            for (var y = 0; y < half; y++)
                for (var x = 0; x < half; x++)
                    for (var c = 0; c < 4; c++)
                    {
                        var a = from + ((y * 2) * s + x * 2) * 4 + c;
                        var b = a + s * 4;
                        all[to + (y * half + x) * 4 + c] = (byte)((all[a] + all[a + 4] + all[b] + all[b + 4] + 2) / 4);
                    }
            from = to;
            to += half * half * 4;
        }
        return (all, levels);
    }

    public void Dispose()
    {
        foreach (var t in _textures) RL.UnloadTexture(t);
    }

    private static unsafe Texture2D Upload(Pattern pattern, TextureFilter filter)
    {
        var (pixels, levels) = WithMipLevels(PatternTextures.Generate(pattern), PatternTextures.Size);
        Texture2D tex;
        fixed (byte* data = pixels)
        {
            var image = new Image
            {
                Data = data,
                Width = PatternTextures.Size,
                Height = PatternTextures.Size,
                Mipmaps = levels,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            tex = RL.LoadTextureFromImage(image);
        }
        if (!RL.IsTextureValid(tex)) throw new NativeLoadException($"the {pattern} pattern texture", "the upload failed");
        RL.SetTextureFilter(tex, filter);
        RL.SetTextureWrap(tex, TextureWrap.Repeat);
        return tex;
    }
}
