using System.Text.Json;
using Creakhouse.App;
using Creakhouse.Engine.Replays;

namespace Creakhouse.Game.Tests.Replays;

/// <summary>
/// Runs of the game through its own command line, each in a data folder of its own (removed at the end): a script
/// played as a player's machine plays it, and the replays it left behind.
/// </summary>
public sealed class RecordedRuns : IDisposable
{
    private readonly TestFolder _root = new("replays");

    public void Dispose()
    {
        GameStatics.Reset();
        VariblesGlobalText.Fill("English");
        _root.Dispose();
    }

    public string Folder(string name) => Directory.CreateDirectory(Path.Combine(_root.Path, name)).FullName;

    /// <summary>Runs the game as a fresh process would (the shared record at its first values); its exit code and what it said.</summary>
    public (int Code, string Said) Run(params string[] args)
    {
        GameStatics.Reset();
        var messages = new StringWriter();
        var code = CommandLine.Run(args, messages);
        return (code, messages.ToString());
    }

    /// <summary>Plays a script of tests/Game.Tests/Scripts headless with a state dump; the replays it kept, oldest first.</summary>
    public (JsonElement Dump, string[] Replays, string DataDir) Script(string file)
    {
        var data = Folder("script-" + Path.GetFileNameWithoutExtension(file));
        var dump = Path.Combine(data, "end.json");
        var (code, said) = Run("--headless", "--seed", "1", "--lang", "English", "--data-dir", data,
            "--script", Path.Combine(AppContext.BaseDirectory, "Scripts", file), "--dump-state", dump);
        Assert.True(code == 0, $"{file}: exit {code}\n{said}");
        var replays = Directory.GetFiles(Path.Combine(data, "replays"), "*" + ReplayFormat.Extension).Order(StringComparer.Ordinal).ToArray();
        return (Read(dump), replays, data);
    }

    public static JsonElement Read(string dump) => JsonDocument.Parse(File.ReadAllText(dump)).RootElement;
}
