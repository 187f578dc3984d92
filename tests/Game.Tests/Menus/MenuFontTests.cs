/*
 * Gathers words shown outside the text table and looks up their characters in the shipped font's
 * character map, listing what is missing.
 */
using Creakhouse.Game.Menus;
using Creakhouse.Game.Tests.Text;

namespace Creakhouse.Game.Tests.Menus;

/// <summary>The menus' and the head-up display's own words must draw with the shipped font, as the text table's do.</summary>
public sealed class MenuFontTests
{
    [Fact]
    public void Every_menu_caption_prompt_and_language_name_draws_with_the_font()
    {
        // Tests run from a build folder, so the walk climbs to the folder holding Creakhouse.slnx;
        // null means none was found.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root != null && !File.Exists(Path.Combine(root.FullName, "Creakhouse.slnx"))) root = root.Parent;
        Assert.NotNull(root);
        var font = OpenTypeCmap.Read(File.ReadAllBytes(Path.Combine(root!.FullName, "assets", "fonts", "creakhouse-ui.otf")));

        var texts = MenuTexts.All().Concat(Creakhouse.Game.Player.HudTexts.All())
            .Concat(VariblesGlobalText.Languages.Select(MenuTexts.NativeName)).Concat(["°", "%", "<", ">", "-", "+", "—", DesktopSettingsPanel.Decibels(0.5f)]);
        // Runes keep a character made of two UTF-16 units whole; line breaks are skipped because
        // they need no glyph.
        var missing = texts.SelectMany(t => t.EnumerateRunes().Where(r => r.Value != '\n' && !font.Has(r.Value)).Select(r => $"'{r}' in \"{t}\""))
            .Distinct().ToList();

        Assert.True(missing.Count == 0, "missing from the font (run scripts/make-font.sh): " + string.Join(", ", missing));
    }
}
