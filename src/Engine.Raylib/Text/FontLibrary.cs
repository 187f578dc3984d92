using Raylib_cs;

namespace Creakhouse.Engine.Raylib.Text;

/// <summary>
/// The game's font: the subset font shipped in assets/fonts/ next to the executable, or raylib's built-in
/// ASCII font when none is there. Glyphs are baked for the characters the game has asked for so far; a text
/// with a new character grows the set and rebakes the atlas (a handful of times at start, then never).
/// </summary>
internal sealed class FontLibrary : IDisposable
{
    public const int BakeSize = 64;
    public const string FontFolder = "assets/fonts";
    public const string FontFile = "creakhouse-ui.otf";

    private readonly SortedSet<int> _codepoints = new();
    private readonly Log _log;
    private bool _dirty;

    public FontLibrary(Log log, string? fontPath = null)
    {
        _log = log;
        Path = fontPath ?? FindShippedFont();
        for (var c = 32; c < 127; c++) _codepoints.Add(c);
        if (Path == null)
        {
            _log.WarningOnce("font", $"no font in {FontFolder}/ next to the game; drawing with the built-in ASCII font");
            Font = RL.GetFontDefault();
        }
        else
        {
            Font = Bake();
        }
    }

    /// <summary>The font file in use, or null for the built-in font.</summary>
    public string? Path { get; }
    public Font Font { get; private set; }
    /// <summary>Changes each time the atlas is baked again (what was measured before may differ now).</summary>
    public int Version { get; private set; }
    public bool IsBuiltIn => Path == null;

    /// <summary>Spacing between letters for a font size (the built-in font needs some; real fonts carry their own).</summary>
    public float Spacing(float size) => IsBuiltIn ? size / 10f : 0f;

    /// <summary>Makes sure every character of <paramref name="text"/> is baked; safe in the middle of a frame.</summary>
    public void Require(string text)
    {
        if (IsBuiltIn || string.IsNullOrEmpty(text)) return;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value < 32) continue;
            if (_codepoints.Add(rune.Value)) _dirty = true;
        }
        if (!_dirty) return;
        // Queued glyph quads still point at the old atlas: draw them before it goes.
        Rlgl.DrawRenderBatchActive();
        var old = Font;
        Font = Bake();
        Version++;
        RL.UnloadFont(old);
        _dirty = false;
    }

    public void Dispose()
    {
        if (!IsBuiltIn) RL.UnloadFont(Font);
    }

    private Font Bake()
    {
        var cps = _codepoints.ToArray();
        var font = RL.LoadFontEx(Path, BakeSize, cps, cps.Length);
        if (!RL.IsFontValid(font) || font.Texture.Id == 0)
            throw new NativeLoadException($"font '{Path}'", "raylib could not read it");
        RL.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    /// <summary>assets/fonts/creakhouse-ui.otf beside the executable, else the first .otf/.ttf there (by name), or null.</summary>
    public static string? FindShippedFont()
    {
        var dir = System.IO.Path.Combine(AppContext.BaseDirectory, FontFolder);
        if (!Directory.Exists(dir)) return null;
        var preferred = System.IO.Path.Combine(dir, FontFile);
        if (File.Exists(preferred)) return preferred;
        return Directory.EnumerateFiles(dir)
            .Where(f => f.EndsWith(".otf", StringComparison.OrdinalIgnoreCase) || f.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase))
            .OrderBy(f => f, StringComparer.Ordinal)
            .FirstOrDefault();
    }
}
