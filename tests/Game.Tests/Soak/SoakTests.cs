using System.Globalization;
using Xunit.Abstractions;

namespace Creakhouse.Game.Tests.Soak;

/// <summary>
/// Random play over every scene of the game, headless: half an hour of game time all told, part of it in
/// long frames of 0.3 s. Each part fails on an error line (a behaviour that threw is one) or on memory that
/// grows from one load of a scene to the next, and says the seed it played, so the run can be replayed
/// with CREAKHOUSE_SOAK_SEED.
/// </summary>
public sealed class SoakTests(ITestOutputHelper output) : IDisposable
{
    private const string SeedVariable = "CREAKHOUSE_SOAK_SEED";
    /// <summary>How much more a scene may hold at its lightest in its later loads than in its earlier ones.</summary>
    private const long HeapGrowthAllowed = 4L << 20;

    private readonly string _dir = TestFolder.NewPath("soak");

    public void Dispose()
    {
        GameStatics.Reset();
        VariblesGlobalText.Fill("English");
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }

    private static int BaseSeed =>
        int.TryParse(Environment.GetEnvironmentVariable(SeedVariable), NumberStyles.Integer, CultureInfo.InvariantCulture, out var s) ? s : 1;

    /// <summary>Seconds of play per start scene where a player spends longer than the minute every scene gets.</summary>
    private static readonly Dictionary<string, float> LongerPlay = new(StringComparer.Ordinal)
    {
        ["main"] = 240, ["game"] = 360, ["game2"] = 360, ["game3"] = 180, ["pregame"] = 90, ["chapters"] = 90, ["final"] = 90, ["final2"] = 90, ["badend"] = 90,
    };

    /// <summary>Parts played in long frames (a machine that stalls): scene and seconds at 0.3 s a frame.</summary>
    private static readonly (string Scene, float Seconds)[] LongFrames = [("game", 300), ("game2", 300), ("main", 120), ("game3", 120), ("testroom-granny", 60)];

    public static TheoryData<string, float, float> Parts()
    {
        var data = new TheoryData<string, float, float>();
        foreach (var scene in SceneNames()) data.Add(scene, LongerPlay.GetValueOrDefault(scene, 60f), 1f / 60f);
        foreach (var (scene, seconds) in LongFrames) data.Add(scene, seconds, 0.3f);
        return data;
    }

    private static IEnumerable<string> SceneNames()
    {
        GameStatics.Reset();
        var rt = GameSetup.CreateRuntime(new RuntimeOptions { Seed = 1, DataDir = TestFolder.ForRun("runtime") });
        for (var i = 0; rt.Scenes.NameAt(i) is { } name; i++) yield return name;
    }

    [Theory]
    [MemberData(nameof(Parts))]
    public void Random_play_raises_no_error_and_keeps_memory_level(string scene, float seconds, float frameDuration)
    {
        var seed = BaseSeed * 100_003 + StableHash(scene) + (int)(frameDuration * 1000);
        Directory.CreateDirectory(_dir);
        GameStatics.Reset();
        var rt = GameSetup.CreateRuntime(new RuntimeOptions { Seed = seed, DataDir = _dir, Language = "English" });
        rt.Log.EchoToConsole = false;
        var player = new SoakPlayer(rt, frameDuration, seed);
        var residentAtStart = SoakPlayer.ResidentBytes();
        var wall = System.Diagnostics.Stopwatch.StartNew();

        try { player.Play(scene, seconds, restartEvery: 120f); }
        catch (Exception ex) { player.Errors.Add($"the frame threw: {ex}"); }

        output.WriteLine($"{scene} at dt {frameDuration:0.###}: {player.Played:0} s of play, {player.Actions} actions, {player.SceneLoads} loads " +
                         $"({string.Join(", ", player.ScenesSeen.Order(StringComparer.Ordinal))}), wall {wall.Elapsed.TotalSeconds:0.0} s, " +
                         $"resident {residentAtStart >> 20} → {SoakPlayer.ResidentBytes() >> 20} MiB, heap after loads {string.Join(" ", player.HeapAfterLoads.Select(h => $"{h.Scene}:{h.Bytes >> 20}"))} MiB");
        var replay = $"seed {seed} (replay: {SeedVariable}={BaseSeed}); last actions:\n  {string.Join("\n  ", player.LastActions)}";
        var errors = player.Errors;
        Assert.True(errors.Count == 0, $"{errors.Count} error lines, the first: {string.Join("\n", errors.Take(5))}\n{replay}");
        // A leak raises the floor: what a scene holds at its lightest in the later half of its loads against the
        // earlier half (the first load is left out: it fills caches). A worker still finishing a grid for the
        // scene just left makes single samples higher, never the floor.
        foreach (var loads in player.HeapAfterLoads.GroupBy(h => h.Scene).Select(g => g.Select(h => h.Bytes).ToList()).Where(l => l.Count >= 4))
        {
            var half = loads.Count / 2;
            var earlier = loads.Skip(1).Take(half - 1).Min();
            var later = loads.Skip(half).Min();
            Assert.True(later - earlier <= HeapGrowthAllowed,
                $"memory grows across loads of a scene: {(later - earlier) >> 20} MiB more at its lightest later on; after each load {string.Join(", ", loads.Select(b => b >> 20))} MiB\n{replay}");
        }
    }

    // The same number for a scene's name in every process (string hashes differ between runs).
    private static int StableHash(string s)
    {
        var h = 17;
        foreach (var ch in s) h = unchecked(h * 31 + ch);
        return Math.Abs(h % 100_000);
    }
}
