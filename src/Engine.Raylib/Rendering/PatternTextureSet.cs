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

    public void Dispose()
    {
        foreach (var t in _textures) RL.UnloadTexture(t);
    }

    private static unsafe Texture2D Upload(Pattern pattern, TextureFilter filter)
    {
        var pixels = PatternTextures.Generate(pattern);
        Texture2D tex;
        fixed (byte* data = pixels)
        {
            var image = new Image
            {
                Data = data,
                Width = PatternTextures.Size,
                Height = PatternTextures.Size,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            tex = RL.LoadTextureFromImage(image);
        }
        if (!RL.IsTextureValid(tex)) throw new NativeLoadException($"the {pattern} pattern texture", "the upload failed");
        RL.GenTextureMipmaps(ref tex);
        RL.SetTextureFilter(tex, filter);
        RL.SetTextureWrap(tex, TextureWrap.Repeat);
        return tex;
    }
}
