/*
 * Checks the replay list as the player meets it, through the labels and buttons of the main menu,
 * and the folder that feeds it. Menu() writes the given files into the replay folder, loads the
 * menu and opens the list, so a test only names its files and reads the rows. The sound file is
 * one recorded run, shared as bytes, and the broken ones are derived from it or made up. The last
 * test leaves the menu aside and calls ReplayFolder directly.
 */
using Creakhouse.Engine.Replays;
using Creakhouse.Game.Replays;

namespace Creakhouse.Game.Tests.Replays;

/// <summary>
/// The main menu's replay list: newest first, six to a page, each run by its date, chapter, mode, length and
/// ending and how a capture came about; a file that cannot be played says why in the menu and plays nothing; only
/// the last twenty runs are kept.
/// </summary>
public sealed class ReplayListTests
{
    private static readonly Lazy<byte[]> Capture = new(() =>
    {
        using var runs = new RecordedRuns();
        return File.ReadAllBytes(runs.Script("chapter1-badend-granny.txt").Replays[0]);
    });

    /// <summary>
    /// The world comes first because the folder's path depends on its runtime, and the files are
    /// written before the list is opened, so they are there when it is filled. The caller owns the
    /// returned world and disposes it.
    /// </summary>
    private static GameWorld Menu(params (string Name, byte[] Bytes)[] files)
    {
        var w = GameWorld.Menus();
        var dir = Directory.CreateDirectory(ReplayFolder.PathOf(w.Runtime)).FullName;
        foreach (var (name, bytes) in files) File.WriteAllBytes(Path.Combine(dir, name), bytes);
        VariblesGlobal.MainMenuLoadCols = 1; // a later visit: the menu panel is up at once
        w.Load("main");
        w.Frames(2);
        w.Click("ButtonReplays");
        w.Frames();
        return w;
    }

    [Fact]
    public void A_kept_run_is_listed_with_its_date_chapter_mode_length_ending_and_capture()
    {
        using var w = Menu(("20250101-120000-000-game.replay", Capture.Value));

        Assert.True(w.IsShown("PanelReplays"));
        // The date is matched by its form only and the length as 0:10 to 0:19. The story line
        // below is compared word for word, so a change in the script or in how the granny hunts
        // can alter it.
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d  ·  CHAPTER 1  ·  Heavy  ·  0:1\d  ·  Caught$", w.LabelText("ReplayRow1Line"));
        Assert.Equal("The granny caught you.  ·  First saw you from: Dining room, 8 m away  ·  The chase lasted 2 s", w.LabelText("ReplayRow1Story"));
        Assert.False(w.IsShown("ReplayRow2"));
    }

    public static TheoryData<string, string> Unplayable() => new()
    {
        { "cut short", "This replay cannot be played: the file is damaged." },
        { "noise", "This replay cannot be played: the file is not a replay." },
        { "another version", "This replay cannot be played: it was made by another version of the game (0.9.0)." },
    };

    [Theory]
    [MemberData(nameof(Unplayable))]
    public void A_file_that_cannot_be_played_says_why_in_the_menu_and_plays_nothing(string fault, string says)
    {
        var good = Capture.Value;
        // Half a file stands for damage, and the noise repeats because the cast keeps only the low
        // byte: i = 9 gives 279, stored as 23. The last arm takes any other name, which here is
        // "another version".
        var bytes = fault switch
        {
            "cut short" => good[..(good.Length / 2)],
            "noise" => Enumerable.Range(0, 900).Select(i => (byte)(i * 31)).ToArray(),
            _ => ReplayFormat.Write(Version(ReplayFormat.Read(good), "0.9.0")),
        };
        using var w = Menu(("20250101-120000-000-game.replay", bytes));
        Assert.Equal(says, w.LabelText("ReplayRow1Story"));

        w.Click("ReplayRow1");
        // Gives a playback time to start, so that the checks for an unchanged scene and no
        // Playback mean something.
        w.Frames(3);

        Assert.Equal("main", w.Scene.Name);
        Assert.Null(w.Runtime.Playback);
        Assert.Equal(says, w.LabelText("TextReplaysMessage"));
    }

    [Fact]
    public void Eight_runs_fill_a_page_of_six_and_two_on_the_next()
    {
        // The number goes into the last digit of the day, giving 1 to 8 January; this way of
        // building names works only up to 9.
        var files = Enumerable.Range(1, 8).Select(i => ($"2025010{i}-120000-000-game.replay", Capture.Value)).ToArray();
        using var w = Menu(files);
        Assert.True(w.IsShown("ReplayRow6"));
        Assert.False(w.IsShown("ButtonReplaysNewer"));

        w.Click("ButtonReplaysOlder");
        w.Frames();

        // Rows keep their names from page to page, so row 2 shown and row 3 hidden means that
        // exactly the two remaining runs are listed.
        Assert.True(w.IsShown("ReplayRow2"));
        Assert.False(w.IsShown("ReplayRow3"));
        Assert.False(w.IsShown("ButtonReplaysOlder"));
        Assert.True(w.IsShown("ButtonReplaysNewer"));
    }

    [Fact]
    public void Only_the_last_twenty_runs_are_kept()
    {
        using var w = GameWorld.Menus();
        var start = new DateTime(2025, 1, 1, 12, 0, 0, DateTimeKind.Utc);
        // Runs are one minute apart, from 12:00 to 12:22, three more than are kept. The bytes are
        // no real replay, since only the names and the count matter here.
        for (var i = 0; i < ReplayFolder.Kept + 3; i++) ReplayFolder.Keep(w.Runtime, [1, 2, 3], start.AddMinutes(i), "game");

        var kept = ReplayFolder.Files(w.Runtime).Select(Path.GetFileName).ToList();

        Assert.Equal(ReplayFolder.Kept, kept.Count);
        // Newest first: 12:22 leads, and 12:03 is last because 12:00 to 12:02 were dropped. Both
        // names assume that Kept is 20 and must change with it.
        Assert.Equal("20250101-122200-000-game.replay", kept[0]);
        Assert.Equal("20250101-120300-000-game.replay", kept[^1]);
    }

    /// <summary>
    /// Copies the members by hand with only the version replaced, so a member added to ReplayFile
    /// has to be added here as well.
    /// </summary>
    private static ReplayFile Version(ReplayFile f, string version) => new()
    {
        GameVersion = version, Start = f.Start, Frames = f.Frames, FrameCount = f.FrameCount, Duration = f.Duration,
        EndDraws = f.EndDraws, Sections = f.Sections,
    };
}
