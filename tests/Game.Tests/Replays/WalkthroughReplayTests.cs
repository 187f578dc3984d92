using Creakhouse.Engine.Replays;
using Creakhouse.Game.Pursuers;
using Creakhouse.Game.Replays;

namespace Creakhouse.Game.Tests.Replays;

/// <summary>
/// The walkthroughs and bad ends of chapter 1 (and two of chapter 2), recorded as any run is while their scripts play, then played back
/// from the replay file alone, headless, in a data folder of their own: the replay ends where the script's run
/// ended, frame for frame, with the same shared state, objects and progress file, and a capture is told the same.
/// </summary>
public sealed class WalkthroughReplayTests : IDisposable
{
    private readonly RecordedRuns _runs = new();

    public void Dispose() => _runs.Dispose();

    [Theory]
    [InlineData("chapter1-car-seed-1.txt")]
    [InlineData("chapter1-car-seed-2.txt")]
    [InlineData("chapter1-car-seed-3.txt")]
    [InlineData("chapter2-bridge-seed-1.txt")]
    [InlineData("chapter2-canoe-seed-1.txt")]
    public void A_recorded_walkthrough_replays_to_the_same_end(string script)
    {
        var (scripted, replays, data) = _runs.Script(script);
        var replay = Assert.Single(replays);
        Assert.Equal(RunOutcome.Escaped.ToString(), ReplayFormat.Load(replay).Value("summary", "outcome"));
        ReplaysToTheScriptsEnd(scripted, replay, data);
    }

    /// <summary>
    /// The run chooses keys on the controls page (which saves the settings) and plays on them; the viewer has other
    /// keys, or a volume or brightness of their own. The replay plays with the run's keys, keeps the viewer's own
    /// volume and brightness, ends as the run did, and gives the viewer everything back when it closes.
    /// </summary>
    [Theory]
    [InlineData("KeyWalkForward", "\"K\"")]
    [InlineData("MasterVolume", "0.3")]
    [InlineData("Brightness", "1.4")]
    public void A_run_in_which_the_player_chose_other_walking_keys_replays_to_the_same_end(string viewersKey, string viewersValue)
    {
        var (scripted, replays, data) = _runs.Script("player-rebind-walk.txt");
        var replay = Assert.Single(replays);
        Assert.Equal(RunOutcome.LeftToMenu.ToString(), ReplayFormat.Load(replay).Value("summary", "outcome"));
        var viewers = Path.Combine(_runs.Folder("replay"), "store");
        Directory.CreateDirectory(viewers);
        var own = System.Text.RegularExpressions.Regex.Replace(File.ReadAllText(Path.Combine(data, "store", "save.txt.json")),
            $"\"{viewersKey}\"\\s*:\\s*[^,}}]+", $"\"{viewersKey}\":{viewersValue}");
        Assert.Contains($"\"{viewersKey}\":{viewersValue}", own);
        File.WriteAllText(Path.Combine(viewers, "save.txt.json"), own);

        ReplaysToTheScriptsEnd(scripted, replay, data);
        Assert.Equal(own, File.ReadAllText(Path.Combine(viewers, "save.txt.json")));
    }

    private void ReplaysToTheScriptsEnd(System.Text.Json.JsonElement scripted, string replay, string data)
    {
        var file = ReplayFormat.Load(replay);
        // The script waits a few frames in the finish after the run left the house; the replay waits as many.
        var after = scripted.GetProperty("frame").GetInt32() - (file.Start.Clock.FrameCount + file.FrameCount);
        var dump = Path.Combine(_runs.Folder("replay"), "end.json");
        var (code, said) = _runs.Run("--headless", "--data-dir", _runs.Folder("replay"), "--replay", replay,
            "--frames", after.ToString(System.Globalization.CultureInfo.InvariantCulture), "--dump-state", dump);

        Assert.True(code == 0, said);
        var replayed = RecordedRuns.Read(dump);
        foreach (var part in new[] { "scene", "frame", "time", "globals", "texts", "objects" })
            Assert.True(scripted.GetProperty(part).GetRawText() == replayed.GetProperty(part).GetRawText(), $"the replay's {part} differs from the script's");
        Assert.Equal(File.ReadAllText(Path.Combine(data, "store", "save.txt.json")), ProgressAtTheEnd(file));
    }

    [Theory]
    [InlineData("chapter1-badend-granny.txt", PursuerKind.Granny)]
    [InlineData("chapter1-badend-grandpa.txt", PursuerKind.Grandpa)]
    public void A_replayed_capture_tells_the_same_story_on_the_death_panel(string script, PursuerKind who)
    {
        var (_, replays, _) = _runs.Script(script);
        var file = ReplayFormat.Load(replays[0]);
        Assert.Equal(RunOutcome.Caught.ToString(), file.Value("summary", "outcome"));
        var recorded = CaptureStory.From(k => file.Value("summary", k), "capture.");
        Assert.NotNull(recorded);
        Assert.Equal(who, recorded.Who);

        GameStatics.Reset();
        var runtime = GameSetup.CreateRuntime(new RuntimeOptions
        {
            Seed = file.Start.Seed, DataDir = _runs.Folder("replay"), ScreenWidth = file.Start.ScreenWidth, ScreenHeight = file.Start.ScreenHeight,
        });
        var playback = ReplayRun.Prepare(runtime, file);
        playback.Begin();
        playback.PlayToEnd();
        Assert.Equal(PlaybackState.Ended, playback.State);
        Assert.Equal("badend", runtime.Scene.Name);
        // The bad end plays; its death panel tells how the capture came about.
        var host = new Engine.Hosting.HeadlessHost(runtime);
        for (var waited = 0; waited < 60 && runtime.Scene.Find("mPanelDead") == null; waited++) host.RunSeconds(0.5f);
        var told = runtime.Scene.Find("TextCaughtBy")?.Get<Engine.UI.UiLabel>()?.Text;
        playback.Close();

        Assert.Equal(recorded.Tell("English"), told);
        Assert.StartsWith(who == PursuerKind.Granny ? "The granny caught you." : "The grandpa caught you.", told);
    }

    private static string ProgressAtTheEnd(ReplayFile file) => file.Value("run", "progress.end") ?? "";
}
