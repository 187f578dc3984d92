/*
 * Checks the game's static text slots: which ones each language table writes, which stay English,
 * and when the table component fills them. Tests either call VariblesGlobalText.Fill directly or
 * load a scene holding the component, then read the slots back through GameStateSnapshot. The
 * Coverage rows are the shared expectation, used both to compare written slots and to decide which
 * may read as English. Because the slots are static, a fill replaces the previous language, so a
 * test must copy the English texts before it switches.
 */
namespace Creakhouse.Game.Tests.Text;

public sealed class TextTableTests : IDisposable
{
    private const string RussianGunSentence = "Найдите две части пистолета и соберите на верстаке.";

    /// <summary>
    /// Null in the tests that only fill the static slots and never start a runtime. Dispose
    /// releases just the world held here, so a test should start one world at most.
    /// </summary>
    private GameWorld? _dir;

    public void Dispose()
    {
        _dir?.Dispose();
        // xUnit disposes the instance after each test case. The slots are static and outlive it,
        // so without this refill a later test would start in the last language used.
        VariblesGlobalText.Fill("English");
    }

    /// <summary>
    /// Copies the current texts into a new dictionary, so the result keeps its values when a later
    /// fill changes the slots. ToDictionary throws if two slots share a name.
    /// </summary>
    private static Dictionary<string, string> Slots() => GameStateSnapshot.TextSlots().ToDictionary(s => s.Name, s => s.Value);

    private static Dictionary<string, string> SlotsIn(string language)
    {
        VariblesGlobalText.Fill(language);
        return Slots();
    }

    /// <summary>
    /// Both ends are included, hence the + 1: Range(44, 56) gives 13 names, Text44 to Text56.
    /// </summary>
    private static string[] Range(int from, int to) => Enumerable.Range(from, to - from + 1).Select(i => "Text" + i).ToArray();

    private static readonly string[] Quotes = ["NO_translate1", "NO_translate2"];

    /// <summary>Starts a runtime on a device in <paramref name="deviceLanguage"/> and loads a scene holding the text table.</summary>
    private Runtime StartOn(string deviceLanguage)
    {
        _dir = new GameWorld(language: deviceLanguage);
        _dir.Runtime.LoadSceneNow("text-test", s => s.CreateObject("Texts").Add<VariblesGlobalText>());
        return _dir.Runtime;
    }

    /// <summary>
    /// Lists the slots each language table writes itself. Japanese has two gaps, Text29 to Text35
    /// and Text43, and Spanish leaves out both quotes. "French" and the lower-case "english" have
    /// no table, so they expect no written slot and a fill that stays English.
    /// </summary>
    public static TheoryData<string, string[]> Coverage => new()
    {
        { "Russian", [.. Range(1, 61), .. Quotes] },
        { "German", [.. Range(1, 56), .. Quotes] },
        { "Turkish", [.. Range(1, 56), .. Quotes] },
        { "Spanish", Range(1, 56) },
        { "Japanese", [.. Range(1, 28), .. Range(36, 42), .. Range(44, 56)] },
        { "English", [] },
        { "French", [] },
        { "english", [] },
    };

    [Theory]
    [MemberData(nameof(Coverage))]
    public void Each_language_overwrites_exactly_its_slots_and_leaves_the_rest_english(string language, string[] covered)
    {
        // Must be read before the marking below, which overwrites the slots with the marker.
        var english = SlotsIn("English");
        // Mark every slot, then let only the language's own texts go over them.
        foreach (var f in GameStateSnapshot.TextSlotFields()) f.SetValue(null, "\u0001");

        InvokeLanguageTable(language);

        // A slot that still holds the marker was not written. Comparing the rest with the coverage
        // in sorted order catches both a missing slot and an extra one.
        var written = Slots().Where(s => s.Value != "\u0001").Select(s => s.Key).ToArray();
        Assert.Equal(covered.Order(), written.Order());
        // A full fill replaces the leftover markers, so each slot outside the coverage must now
        // match the English copy.
        var filled = SlotsIn(language);
        foreach (var (slot, text) in filled)
            if (!covered.Contains(slot)) Assert.Equal(english[slot], text);
    }

    // The language tables alone, without the English pass of a fill.
    private static void InvokeLanguageTable(string language)
    {
        // There is no default case: a name without a table writes nothing, which is what the empty
        // Coverage rows expect.
        switch (language)
        {
            case "Russian": TextTableRussian.Write(); break;
            case "German": TextTableGerman.Write(); break;
            case "Turkish": TextTableTurkish.Write(); break;
            case "Spanish": TextTableSpanish.Write(); break;
            case "Japanese": TextTableJapanese.Write(); break;
        }
    }

    public static TheoryData<string> Translated => ["Russian", "German", "Turkish", "Spanish", "Japanese"];

    [Theory]
    [MemberData(nameof(Translated))]
    public void Every_covered_slot_is_translated_and_none_is_blank(string language)
    {
        var english = SlotsIn("English");
        // The one cell that reads the same in English: the German "START".
        string[] sameAsEnglish = language == "German" ? ["Text25"] : [];

        var filled = SlotsIn(language);

        Assert.All(filled, s => Assert.False(string.IsNullOrWhiteSpace(s.Value), s.Key));
        var untranslated = filled.Where(s => s.Value == english[s.Key]).Select(s => s.Key);
        // The texts allowed to equal English are the uncovered slots plus the listed exception.
        // For German that is Text57 to Text61 and Text25. Text25 is itself covered, so the Concat
        // adds no duplicate.
        var expectedEnglish = english.Keys.Where(k => !LanguageCovers(language, k)).Concat(sameAsEnglish);
        Assert.Equal(expectedEnglish.Order(), untranslated.Order());
    }

    /// <summary>
    /// Single needs exactly one Coverage row for the language and throws on none or two, so a
    /// language added to Translated needs its row there too.
    /// </summary>
    private static bool LanguageCovers(string language, string slot) =>
        Coverage.Single(row => (string)row[0] == language)[1] is string[] covered && covered.Contains(slot);

    /// <summary>
    /// The rows pin cells that are easy to "correct" by mistake: German Text11 holds a Russian
    /// sentence and Turkish Text27 reads "CUSTOM". Others sit in coverage gaps and must show
    /// English, such as German Text57, just past its last slot 56, and Japanese Text29, Text33 and
    /// Text43.
    /// </summary>
    [Theory]
    [InlineData("German", "Text11", RussianGunSentence)]
    [InlineData("German", "Text26", "EISTELLUNGEN")]
    [InlineData("German", "Text57", "You found an energy drink. Drink increases the speed.")]
    [InlineData("German", "Text61", "Turn on the radio.")]
    [InlineData("Turkish", "Text27", "CUSTOM")]
    [InlineData("Spanish", "Text47", "Pueblo \nREVAVORIRA")]
    [InlineData("Spanish", "NO_translate1", "The world is a dangerous place to live, \nnot because of the people who are evil,\n but because of the people who don't \ndo anything about it.")]
    [InlineData("Japanese", "Text47", "村\nパンセルヒル")]
    [InlineData("Japanese", "Text29", "WIN!")]
    [InlineData("Japanese", "Text43", "Game mode.")]
    [InlineData("Japanese", "Text33", "You are in a safe area. \nPlease give 1 minute. \nDo you like to play?")]
    [InlineData("Russian", "Text61", "Включить радио.")]
    [InlineData("French", "Text25", "START")]
    public void A_device_language_fills_the_slots_when_the_table_is_created(string device, string slot, string text)
    {
        // No Fill is called here, so the expected text can only come from creating the table
        // component on that device.
        StartOn(device);

        Assert.Equal(text, Slots()[slot]);
    }

    [Fact]
    public void A_choice_in_the_language_panel_wins_over_the_device_and_the_menu_reload_refills_every_slot()
    {
        var english = SlotsIn("English");
        var rt = StartOn("Russian");
        // Proves the device language took effect first; otherwise the English result at the end
        // would show nothing.
        Assert.Equal("СТАРТ", VariblesGlobalText.Text25);
        rt.LoadSceneNow("main", s =>
        {
            s.CreateObject("Texts").Add<VariblesGlobalText>();
            s.CreateObject("PanelLanguage").Add<ChangeLanguage>();
        });

        rt.Scene.FindComponent<ChangeLanguage>()!.aEnglish();
        // The checks need this frame after the choice. The table component is then looked up again
        // in the current scene, not kept from before.
        rt.Frame(1 / 60f);

        Assert.Equal("English", VariblesGlobal.SelectLanguage);
        Assert.Equal(english, Slots());
        Assert.Equal("English", rt.Scene.FindComponent<VariblesGlobalText>()!.SelectLanguage);
    }

    [Fact]
    public void The_table_is_filled_before_any_other_behaviour_of_its_scene_is_created()
    {
        // Starts from English so that a Japanese text seen by the reader must come from this
        // scene's own fill.
        VariblesGlobalText.Fill("English");
        _dir = new GameWorld(language: "Japanese");

        // The reader stands first in the scene; the table still fills before its creation step.
        _dir.Runtime.LoadSceneNow("order-test", s =>
        {
            s.CreateObject("Menu").Add<SlotReader>();
            s.CreateObject("Texts").Add<VariblesGlobalText>();
        });

        Assert.Equal("スタート", _dir.Runtime.Scene.FindComponent<SlotReader>()!.SeenAtCreation);
    }

    [Fact]
    public void The_table_holds_sixty_three_slots_in_order()
    {
        // Compared without sorting, so the order counts as well as the names: 61 numbered slots,
        // then the 2 quotes.
        string[] expected = [.. Range(1, 61), .. Quotes];

        Assert.Equal(expected, GameStateSnapshot.TextSlots().Select(s => s.Name));
    }

    private sealed class SlotReader : Behaviour
    {
        public string? SeenAtCreation;
        /// <summary>
        /// Copies the text during creation. Reading the slot after the load would pass even if the
        /// table had filled too late.
        /// </summary>
        protected override void Create() => SeenAtCreation = VariblesGlobalText.Text25;
    }
}
