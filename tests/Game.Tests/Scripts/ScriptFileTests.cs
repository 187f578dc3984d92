using Creakhouse.Engine;
using Creakhouse.Engine.Automation;
using Creakhouse.Engine.Hosting;

namespace Creakhouse.Game.Tests.Scripts;

/// <summary>
/// Plays every script under tests/Game.Tests/Scripts (walkthroughs, menu tours, item and pursuer scenes)
/// headless through the real input path; each must end with exit code 0.
/// </summary>
public class ScriptFileTests
{
    public static TheoryData<string> Scripts()
    {
        var data = new TheoryData<string>();
        var dir = Path.Combine(AppContext.BaseDirectory, "Scripts");
        if (!Directory.Exists(dir)) return data;
        foreach (var f in Directory.GetFiles(dir, "*.txt").OrderBy(f => f, StringComparer.Ordinal))
            data.Add(Path.GetFileName(f));
        return data;
    }

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Script_plays_to_the_end(string file)
    {
        var dataDir = Path.Combine(Path.GetTempPath(), "creakhouse-tests", "scripts", Path.GetFileNameWithoutExtension(file) + "-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(dataDir);
        // Each script starts as a fresh run of the game would: the shared record at its first values.
        VariblesGlobal.ResetToInitialValuesForTests();
        var runtime = GameSetup.CreateRuntime(new RuntimeOptions { Seed = 1, DataDir = dataDir, Language = "English" });
        runtime.Log.EchoToConsole = false;
        var host = new HeadlessHost(runtime);
        var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Scripts", file));
        var (code, message) = ScriptRunner.RunText(runtime, GameAutomation.CreateHooks(), host.Frame, host.FrameDuration, text);
        Assert.True(code == 0, $"{file}: {message}\nlast log lines:\n{string.Join("\n", runtime.Log.Recent.TakeLast(15))}");
    }
}
