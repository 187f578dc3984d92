/*
 * Checks that the UI font file has a glyph for the texts in the language tables and for fixed
 * alphabet ranges, and that its licence lies beside it. The tests look code points up in the
 * font's character map, which is read once and shared.
 */
using System.Text;

namespace Creakhouse.Game.Tests.Text;

/// <summary>The screen font must draw every text the game can show; scripts/make-font.sh rebuilds it when a text changes.</summary>
public sealed class UiFontTests
{
    /// <summary>
    /// Read on first use, so a missing font fails the tests that need it and not the licence test.
    /// </summary>
    private static readonly Lazy<OpenTypeCmap> Font = new(() => OpenTypeCmap.Read(File.ReadAllBytes(Path.Combine(FontFolder, "creakhouse-ui.otf"))));

    private static string FontFolder
    {
        get
        {
            // Climbs from the test output folder until a folder holds the solution file, so the
            // build output depth does not matter.
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Creakhouse.slnx"))) return Path.Combine(dir.FullName, "assets", "fonts");
            throw new DirectoryNotFoundException("the repository root (Creakhouse.slnx) is not above the test folder");
        }
    }

    public static TheoryData<string> Languages => new(TextTableLanguages.Names);

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_slot_draws_with_the_font(string language)
    {
        // Runes join surrogate pairs into one code point. Line breaks are skipped because they
        // need no glyph.
        var missing = TextTableLanguages.AllCells()
            .Where(c => c.Language == language)
            .SelectMany(c => c.Text.EnumerateRunes().Where(r => r.Value != '\n' && !Font.Value.Has(r.Value)).Select(r => $"{c.Slot} '{r}' U+{r.Value:X4}"))
            .ToList();

        Assert.True(missing.Count == 0, "missing from the font (run scripts/make-font.sh): " + string.Join(", ", missing));
    }

    [Fact]
    public void The_font_draws_all_printable_ascii_and_the_alphabets_of_the_six_languages()
    {
        // The second argument of Range is a count: 0x20 with 0x5F values ends at 0x7E, and 0x410
        // with 0x40 ends at 0x44F. Ё and ё lie outside that block and are added by hand.
        var wanted = Enumerable.Range(0x20, 0x7F - 0x20)
            .Concat(Enumerable.Range(0x410, 0x40)).Concat([0x401, 0x451])     // А–я, Ё ё
            .Concat("ÄÖÜäöüßÇĞİÖŞÜçğıöşüÁÉÍÑÓÚáéíñóúü¿¡".Select(c => (int)c))
            .Concat(Enumerable.Range(0x3041, 0x56)).Concat(Enumerable.Range(0x30A1, 0x5A)); // kana

        Assert.Empty(wanted.Where(c => !Font.Value.Has(c)).Select(c => $"U+{c:X4}"));
    }

    [Fact]
    public void The_licence_travels_with_the_font()
    {
        var licence = File.ReadAllText(Path.Combine(FontFolder, "OFL.txt"), Encoding.UTF8);

        Assert.Contains("SIL OPEN FONT LICENSE Version 1.1", licence);
    }
}
