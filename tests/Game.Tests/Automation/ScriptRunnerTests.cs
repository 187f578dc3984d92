/*
 * Runs whole scripts, and the command line around them, and checks the exit code with the message
 * or the dump file. Play builds a new runtime and headless host for each script, while the
 * command-line tests go through CommandLine.Run with real files in a temporary folder. Code 2
 * stands for a script that cannot be read, found before any line is played, and code 1 for a line
 * that fails when it runs.
 */
using System.Text.Json;
using Creakhouse.App;
using Creakhouse.Engine.Automation;
using Creakhouse.Engine.Hosting;

namespace Creakhouse.Game.Tests.Automation;

public class ScriptRunnerTests
{
    private static (int Code, string? Message) Play(string script)
    {
        var rt = GameSetup.CreateRuntime(new RuntimeOptions { Seed = 3, DataDir = TempDir() });
        rt.Log.EchoToConsole = false;
        var host = new HeadlessHost(rt);
        return ScriptRunner.RunText(rt, GameAutomation.CreateHooks(), host.Frame, host.FrameDuration, script);
    }

    private static string TempDir()
    {
        var d = TestFolder.NewPath("run");
        Directory.CreateDirectory(d);
        return d;
    }

    [Theory]
    [InlineData("scene sample\nframes 2\nexpect scene == sample\nexpect object.RedBox.x == 2.0000001\nexpect object.RedBox.active == true", 0, null)]
    [InlineData("scene sample\n# a comment\n\nexpect object.RedBox.x > 3", 1, "line 4")]
    [InlineData("scene sample\nexpect object.Nothing.active == false\nexpect object.Nothing.x == 0", 1, "line 3")]
    [InlineData("scene sample\nexpect scene == \"sample\"", 0, null)]
    [InlineData("scene nowhere", 1, "line 1")]
    [InlineData("scene sample\nfly away", 2, "line 2: unknown command 'fly'")]
    [InlineData("frames many", 2, "line 1")]
    [InlineData("expect scene ~ sample", 2, "unknown operator")]
    [InlineData("tap \"unclosed", 2, "unclosed quote")]
    [InlineData("teleport 1 2", 2, "line 1")]
    [InlineData("key NotAKey", 2, "unknown key")]
    [InlineData("key 5", 2, "unknown key '5'")]
    [InlineData("hold Wiggle", 2, "unknown key")]
    [InlineData("unhold", 2, "'unhold' takes one argument")]
    [InlineData("scene sample\nhold w\nframes 2\nunhold W\nframes 1", 0, null)]
    [InlineData("scene sample\ntap Ghost", 1, "no active object 'Ghost'")]
    public void Scripts_exit_with_the_code_and_line_of_what_went_wrong(string script, int code, string? messagePart)
    {
        var (actual, message) = Play(script);
        // Assert.True is used so that a mismatch prints the script's own message, which comparing
        // the codes alone would hide.
        Assert.True(code == actual, $"exit {actual}: {message}");
        if (messagePart != null) Assert.Contains(messagePart, message);
    }

    [Fact]
    public void A_garbled_line_stops_the_script_before_anything_runs()
    {
        var (code, message) = Play("scene sample\nwait 100\nset");
        Assert.Equal(2, code);
        Assert.StartsWith("line 3", message);
    }

    [Fact]
    public void The_headless_command_line_writes_a_dump_with_scene_frame_time_objects_and_log()
    {
        var dir = TempDir();
        var dump = Path.Combine(dir, "out.json");
        var code = CommandLine.Run(["--headless", "--scene", "sample", "--frames", "10", "--data-dir", dir, "--dump-state", dump]);
        Assert.Equal(0, code);
        using var doc = JsonDocument.Parse(File.ReadAllText(dump));
        var root = doc.RootElement;
        Assert.Equal("sample", root.GetProperty("scene").GetString());
        Assert.Equal(10, root.GetProperty("frame").GetInt32());
        // Ten frames of 1/60 s make about 0.1667 s, compared to four decimals because the time is
        // a sum of rounded steps.
        Assert.Equal(10 / 60.0, root.GetProperty("time").GetDouble(), 4);
        Assert.Contains(root.GetProperty("objects").EnumerateArray(), o => o.GetProperty("name").GetString() == "RedBox");
        Assert.Equal(JsonValueKind.Array, root.GetProperty("log").ValueKind);
        Assert.Equal(JsonValueKind.Object, root.GetProperty("globals").ValueKind);
        Assert.Equal(JsonValueKind.Object, root.GetProperty("texts").ValueKind);
    }

    /// <summary>
    /// The first script is well formed but its expectation is false, since --scene has loaded
    /// sample, so it gives 1. The second has no operator or value and gives 2.
    /// </summary>
    [Theory]
    [InlineData("expect scene == elsewhere\n", 1)]
    [InlineData("expect scene\n", 2)]
    public void The_command_line_returns_the_script_exit_code(string script, int expected)
    {
        var dir = TempDir();
        var file = Path.Combine(dir, "s.txt");
        File.WriteAllText(file, script);
        Assert.Equal(expected, CommandLine.Run(["--headless", "--scene", "sample", "--data-dir", dir, "--script", file]));
    }
}
