/*
 * Starts the game as a child process with a script and judges it by its exit code and the files it
 * leaves. The constructor makes a folder for the test, the script and its results go there, and
 * Dispose removes it.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Creakhouse.Engine.Tests.Rendering;

/// <summary>
/// A script played in the game's own window, in a process of its own (a process has one window, and the
/// render tests hold this one's).
/// </summary>
public sealed class ScriptedWindowTests : IDisposable
{
    private readonly string _dir = TestFolder.NewPath("scripted-window");

    public ScriptedWindowTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        // A folder that cannot be removed must not fail a test that passed, so an IOException is
        // dropped.
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }

    [DisplayFact]
    public void Screenshots_do_not_move_game_time()
    {
        var script = Path.Combine(_dir, "shots.txt");
        // The dump follows three frames and two screenshots, so a count of 3 shows that
        // screenshots add none. The last frame runs after the dump and is not in it.
        File.WriteAllText(script, string.Join('\n',
            "scene sample", "frames 3", $"screenshot {_dir}/a.png", $"screenshot {_dir}/b.png", $"dump {_dir}/state.json", "frames 1"));

        var (code, output) = RunGame("--data-dir", _dir, "--width", "320", "--height", "180", "--script", script);

        Assert.True(code == 0, output);
        Assert.True(File.Exists(Path.Combine(_dir, "a.png")) && File.Exists(Path.Combine(_dir, "b.png")), output);
        using var state = JsonDocument.Parse(File.ReadAllText(Path.Combine(_dir, "state.json")));
        Assert.Equal(3, state.RootElement.GetProperty("frame").GetInt32());
    }

    private static (int Code, string Output) RunGame(params string[] args)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Creakhouse.dll"));
        foreach (var a in args) start.ArgumentList.Add(a);
        using var game = Process.Start(start)!;
        // Both streams are drained at once. Read one after the other, the child could fill the
        // pipe nobody is reading and wait forever.
        var stderr = game.StandardError.ReadToEndAsync();
        var stdout = game.StandardOutput.ReadToEnd();
        if (!game.WaitForExit(TimeSpan.FromSeconds(60))) game.Kill();
        return (game.ExitCode, stdout + stderr.Result);
    }
}
