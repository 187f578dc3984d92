/*
 * Runs the game's command line on damaged, altered and sound replay files and checks the exit code
 * and the message. One real run is recorded through RecordedRuns and kept as bytes, from which
 * each case makes its own file. Cases that need a well-formed but different file go through
 * Rewrite, which reads the bytes, changes a copy made by Copy or With, and writes them out again.
 * The last test records its own run without a script and plays it back.
 */
using Creakhouse.Engine.Replays;
using Creakhouse.Game.Replays;

namespace Creakhouse.Game.Tests.Replays;

/// <summary>
/// --replay with a file that cannot be played: one line that says why, exit code 2, nothing played. A replay
/// whose run the game no longer plays the same stops where it parts from the run, with exit code 1.
/// </summary>
public sealed class ReplayCommandLineTests : IDisposable
{
    /// <summary>
    /// Recorded on first use and then shared by the tests that need it, so the array must not be
    /// changed in place. Slices and Rewrite both produce new arrays.
    /// </summary>
    private static readonly Lazy<byte[]> Capture = new(RecordCapture);
    private readonly RecordedRuns _runs = new();

    public void Dispose() => _runs.Dispose();

    // One short run (the granny's bad end), recorded once for all the cases.
    private static byte[] RecordCapture()
    {
        // The recording's folder is deleted when this method returns, so the file has to be read
        // into memory before that.
        using var runs = new RecordedRuns();
        var (_, replays, _) = runs.Script("chapter1-badend-granny.txt");
        return File.ReadAllBytes(replays[0]);
    }

    /// <summary>
    /// Pairs a fault with a fragment of the message it must cause. The fault's name has to match a
    /// case in the switch below; an unmatched one writes no file and would act like "missing".
    /// </summary>
    public static TheoryData<string, string> Refused() => new()
    {
        { "cut short", "cut short or changed" },
        { "noise", "not a replay of this game" },
        { "empty", "not a replay of this game" },
        { "a later layout", "laid out in form 9" },
        { "another version of the game", "made by version 0.9.0 of the game; this is version 1.0.0" },
        { "a scene that is no level", "'main', which is not a level" },
        { "larger than any replay", "a replay is at most 16 MB" },
        { "missing", "cannot be read" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_file_that_cannot_be_played_is_refused_in_one_line_with_exit_code_2(string fault, string says)
    {
        var path = Path.Combine(_runs.Folder("files"), "run.replay");
        var good = Capture.Value;
        switch (fault)
        {
            case "cut short": File.WriteAllBytes(path, good[..(good.Length * 2 / 3)]); break;
            // A fixed pattern keeps the case repeatable: 0, 37, 74 and so on, with i = 7 giving
            // 259 % 251 = 8.
            case "noise": File.WriteAllBytes(path, Enumerable.Range(0, 3000).Select(i => (byte)(i * 37 % 251)).ToArray()); break;
            case "empty": File.WriteAllBytes(path, []); break;
            // Only the byte at index 8 changes, and the length stays the same. The 9 put there is
            // the number the message must name.
            case "a later layout": File.WriteAllBytes(path, [.. good[..8], 9, .. good[9..]]); break;
            // Written anew as a complete file, so the refusal comes from the version and not from
            // damage.
            case "another version of the game": File.WriteAllBytes(path, Rewrite(good, f => Copy(f, version: "0.9.0"))); break;
            case "a scene that is no level": File.WriteAllBytes(path, Rewrite(good, f => Copy(f, start: f.Start with { Scene = "main" }))); break;
            case "larger than any replay":
                // One byte over the limit, made by setting the length without writing content. The
                // block closes the file before the game tries to open it.
                using (var big = File.Create(path)) big.SetLength(ReplayFormat.MaxFileBytes + 1);
                break;
            case "missing": break;
        }

        var (code, said) = _runs.Run("--headless", "--data-dir", _runs.Folder("data"), "--replay", path);

        Assert.Equal(2, code);
        // Empty pieces are dropped because the message ends in a line break; Single then fails on
        // a second line of output.
        var line = Assert.Single(said.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("creakhouse: cannot play the replay 'run.replay': ", line);
        Assert.Contains(says, line);
    }

    [Fact]
    public void A_replay_whose_run_the_game_no_longer_plays_stops_where_it_parts_with_exit_code_1()
    {
        // The same input in the Ghost mode: nobody sees the player, so the run goes another way.
        var path = Path.Combine(_runs.Folder("files"), "ghost.replay");
        File.WriteAllBytes(path, Rewrite(Capture.Value, f => Copy(f, sections: With(f, "start", "VariblesGlobal.GameMode", "0"))));

        var (code, said) = _runs.Run("--headless", "--data-dir", _runs.Folder("data"), "--replay", path);

        Assert.Equal(1, code);
        Assert.Contains("ghost.replay: ", said);
        Assert.Contains("no longer does what the run did", said);
    }

    [Fact]
    public void A_level_still_played_when_the_game_closes_is_kept_as_a_closed_run_that_replays()
    {
        var data = _runs.Folder("closed");
        // Nothing ends the level before the 900 frames are used up, so the run is closed while
        // still being played. Those frames amount to about 15 seconds, hence the range of 14 to 16
        // below.
        var (code, said) = _runs.Run("--headless", "--seed", "4", "--scene", "game", "--frames", "900", "--data-dir", data);
        Assert.True(code == 0, said);

        var kept = Assert.Single(Directory.GetFiles(Path.Combine(data, "replays"), "*" + ReplayFormat.Extension));
        var summary = ReplayRun.Summary(ReplayFormat.Read(File.ReadAllBytes(kept)));
        Assert.NotNull(summary);
        Assert.Equal(RunOutcome.Closed, summary.Outcome);
        Assert.Equal("game", summary.Scene);
        Assert.InRange(summary.Seconds, 14, 16);

        // Played with another data folder, so the replay has to work without anything from the
        // folder it was recorded in.
        var (replayed, told) = _runs.Run("--headless", "--data-dir", _runs.Folder("viewer"), "--replay", kept);
        Assert.True(replayed == 0, told);
    }

    private static byte[] Rewrite(byte[] bytes, Func<ReplayFile, ReplayFile> change) => ReplayFormat.Write(change(ReplayFormat.Read(bytes)));

    /// <summary>
    /// Arguments left null keep the value from f. The members are copied by hand, so one added to
    /// ReplayFile must be added here too or the rewritten file loses it.
    /// </summary>
    private static ReplayFile Copy(ReplayFile f, string? version = null, RunStart? start = null,
        IReadOnlyDictionary<string, IReadOnlyList<KeyValuePair<string, string>>>? sections = null) => new()
    {
        GameVersion = version ?? f.GameVersion, Start = start ?? f.Start, Frames = f.Frames, FrameCount = f.FrameCount,
        Duration = f.Duration, EndDraws = f.EndDraws, Sections = sections ?? f.Sections,
    };

    /// <summary>
    /// Replaces one value in a new dictionary and a new list, leaving f as it was. A key that the
    /// section lacks changes nothing and raises no error, so a misspelt key would yield a replay
    /// that still plays.
    /// </summary>
    private static Dictionary<string, IReadOnlyList<KeyValuePair<string, string>>> With(ReplayFile f, string section, string key, string value)
    {
        var copy = f.Sections.ToDictionary(p => p.Key, p => p.Value);
        copy[section] = f.Section(section).Select(p => p.Key == key ? new KeyValuePair<string, string>(key, value) : p).ToList();
        return copy;
    }
}
