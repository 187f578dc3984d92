using Creakhouse.App;

namespace Creakhouse.Game.Tests.Scripts;

/// <summary>
/// Plays every script under tests/Game.Tests/Scripts (walkthroughs, menu tours, item and pursuer scenes)
/// through the game's own command line, headless, as a player's machine would run
/// <c>creakhouse --headless --script FILE</c>; each must end with exit code 0.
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
    public void Script_plays_to_the_end_from_the_command_line(string file)
    {
        var dataDir = TestFolder.NewPath("script-" + Path.GetFileNameWithoutExtension(file));
        Directory.CreateDirectory(dataDir);
        try
        {
            // Each script starts as a fresh run of the game would: the shared record at its first values.
            GameStatics.Reset();
            var messages = new StringWriter();
            var script = Path.Combine(AppContext.BaseDirectory, "Scripts", file);
            var code = CommandLine.Run(["--headless", "--seed", "1", "--lang", "English", "--data-dir", dataDir, "--script", script], messages);
            Assert.True(code == 0, $"{file}: exit {code}\n{messages}\nlast log lines:\n{LastLogLines(dataDir, 15)}");
        }
        finally
        {
            GameStatics.Reset();
            try { Directory.Delete(dataDir, recursive: true); }
            catch (IOException) { }
        }
    }

    private static string LastLogLines(string dataDir, int count)
    {
        var log = Path.Combine(dataDir, "creakhouse.log");
        return File.Exists(log) ? string.Join("\n", File.ReadLines(log).TakeLast(count)) : "(no log)";
    }
}
