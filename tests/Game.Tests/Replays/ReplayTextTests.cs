/*
 * Checks the texts the replays show against the six languages and the font that draws them. One
 * theory compares each text's numbered blanks in each language with the English; one fact gathers
 * the replay texts and room names and looks up their characters in the font's character map. Both
 * report from the data itself, so a new text or room is covered without touching the tests.
 */
using System.Text.RegularExpressions;
using Creakhouse.Game.Replays;
using Creakhouse.Game.Scenes.Kit;
using Creakhouse.Game.Tests.Text;

namespace Creakhouse.Game.Tests.Replays;

/// <summary>The replays' words and the rooms' names in the six languages: each filled in, with the blanks of the English, and drawn by the font.</summary>
public sealed partial class ReplayTextTests
{
    /// <summary>
    /// Parsed on first use and then shared, so the theory on blanks runs without reading the font
    /// file.
    /// </summary>
    private static readonly Lazy<OpenTypeCmap> Font = new(() => OpenTypeCmap.Read(File.ReadAllBytes(FontPath())));

    public static TheoryData<ReplayText> Texts() => new(Enum.GetValues<ReplayText>());

    [Theory]
    [MemberData(nameof(Texts))]
    public void Each_text_has_every_language_with_the_blanks_of_the_english(ReplayText text)
    {
        var english = Blanks(ReplayTexts.Get(text, "English"));
        foreach (var language in VariblesGlobalText.Languages)
        {
            var said = ReplayTexts.Get(text, language);
            Assert.False(string.IsNullOrWhiteSpace(said), language);
            Assert.Equal(english, Blanks(said));
        }
    }

    [Fact]
    public void The_font_draws_every_replay_text_and_room_name()
    {
        var all = ReplayTexts.All().Concat(LevelRooms.All().SelectMany(p => p.Rooms).SelectMany(r => r.Names));
        // Runes, not chars, so a character outside the basic plane is looked up as one code point;
        // a line break needs no glyph.
        var missing = all.SelectMany(t => t.EnumerateRunes()).Where(r => r.Value != '\n' && !Font.Value.Has(r.Value))
            .Select(r => $"'{r}' U+{r.Value:X4}").Distinct().ToList();

        Assert.True(missing.Count == 0, "missing from the font (run scripts/make-font.sh): " + string.Join(", ", missing));
    }

    /// <summary>
    /// Sorted, because a translation may put the blanks in another order: "{1} of {0}" and "{0}:
    /// {1}" both give "{0},{1}". Repeats are kept, so a blank used twice in English must appear
    /// twice elsewhere.
    /// </summary>
    private static string Blanks(string text) => string.Join(",", BlankPattern().Matches(text).Select(m => m.Value).Order());

    [GeneratedRegex(@"\{\d\}")]
    private static partial Regex BlankPattern();

    /// <summary>
    /// Climbs from the test output folder until the solution file marks the root.
    /// </summary>
    private static string FontPath()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Creakhouse.slnx"))) return Path.Combine(dir.FullName, "assets", "fonts", "creakhouse-ui.otf");
        throw new DirectoryNotFoundException("the repository root (Creakhouse.slnx) is not above the test folder");
    }
}
