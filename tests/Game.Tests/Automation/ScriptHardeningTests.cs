/*
 * Feeds the script runner and the state dump values that the game cannot use and checks the exit
 * code, the message and the state left behind. Each test gets its own runtime over a temporary
 * folder, made in the constructor and torn down in Dispose. Play runs one script text through a
 * headless host; here 2 goes with a script that is refused, 1 with one that fails while running
 * and 0 with success. The game's globals are static and outlive a runtime, so they are reset both
 * before and after each test.
 */
using System.Numerics;
using System.Text.Json;
using Creakhouse.Engine.Automation;
using Creakhouse.Engine.Hosting;

namespace Creakhouse.Game.Tests.Automation;

/// <summary>
/// Scripts with values no game could use: they are refused with a clear line, never crash the state dump,
/// never run for ever, and a garbled giant line is not copied whole into the messages.
/// </summary>
public sealed class ScriptHardeningTests : IDisposable
{
    private readonly string _dir = TestFolder.NewPath("script-hardening");
    private readonly Runtime _rt;

    public ScriptHardeningTests()
    {
        Directory.CreateDirectory(_dir);
        // Must come before the runtime is made: static values left by an earlier test would
        // otherwise leak into this one.
        GameStatics.Reset();
        _rt = GameSetup.CreateRuntime(new RuntimeOptions { Seed = 3, DataDir = _dir });
        _rt.Log.EchoToConsole = false;
    }

    public void Dispose()
    {
        GameStatics.Reset();
        // A file still held open raises IOException, which must not fail a test that has already
        // passed its checks; other exceptions still get through.
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>
    /// The runner receives host.FrameDuration, the same length the host was built with, so the
    /// frames it counts for a wait match the frames that are played.
    /// </summary>
    private (int Code, string? Message) Play(string script, float frameDuration = HeadlessHost.DefaultFrameDuration)
    {
        var host = new HeadlessHost(_rt, frameDuration);
        return ScriptRunner.RunText(_rt, GameAutomation.CreateHooks(), host.Frame, host.FrameDuration, script);
    }

    /// <summary>
    /// The value 1e39 is finite as a double but lies beyond the float range of about 3.4e38, so it
    /// has to be refused like Infinity. The last two rows show that exponents, signs, brackets and
    /// spaces are accepted.
    /// </summary>
    [Theory]
    [InlineData("NaN,0,0", 2)]
    [InlineData("1e39,0,0", 2)]
    [InlineData("0,Infinity,0", 2)]
    [InlineData("0,0,-Infinity", 2)]
    [InlineData("1,2", 2)]
    [InlineData("1,2,3,4", 2)]
    [InlineData("a,b,c", 2)]
    [InlineData("1.5,-2,3e3", 0)]
    [InlineData("(1, 2, 3)", 0)]
    public void A_vector_is_set_only_from_three_finite_numbers(string value, int code)
    {
        var before = VariblesGlobal.game2_meatCoor;

        // The quotes keep a value with spaces, such as (1, 2, 3), together as one argument.
        var (actual, message) = Play($"set game2_meatCoor \"{value}\"\ndump {_dir}/state.json");

        Assert.True(code == actual, $"exit {actual}: {message}");
        if (code == 2)
        {
            Assert.Contains("is not three numbers x,y,z", message);
            Assert.Equal(before, VariblesGlobal.game2_meatCoor);
        }
        else Assert.True(float.IsFinite(VariblesGlobal.game2_meatCoor.X));
    }

    [Theory]
    [InlineData("Sensitivity", "fast", "a number")]
    [InlineData("GameMode", "1.5", "a whole number")]
    [InlineData("PauseGame", "yes", "true or false")]
    public void A_field_set_to_a_wrong_value_names_what_it_takes_in_plain_words(string field, string value, string takes)
    {
        var (code, message) = Play($"set {field} {value}");

        Assert.Equal(2, code);
        Assert.Contains($"'{value}' is not {takes}", message);
    }

    /// <summary>
    /// The values are wrapped in actions because the constructor resets the globals and the scene
    /// is loaded first; a value written while the test data is built would be lost. JSON has no
    /// number for NaN or infinity, and a lone surrogate is not valid text.
    /// </summary>
    public static TheoryData<string, Action> UnwritableValues() => new()
    {
        { "a vector of NaN", () => VariblesGlobal.game2_meatCoor = new Vector3(float.NaN, 0, 0) },
        { "a vector of infinities", () => VariblesGlobal.game2_meatCoor = new Vector3(float.PositiveInfinity, float.NegativeInfinity, 0) },
        { "an endless float", () => VariblesGlobal.Sensitivity = float.PositiveInfinity },
        { "half of a character", () => VariblesGlobal.infoboxText = "cut \ud83d" },
    };

    [Theory]
    [MemberData(nameof(UnwritableValues))]
    public void The_state_dump_is_written_whatever_the_game_state_holds(string what, Action put)
    {
        _rt.LoadSceneNow("sample");
        put();
        // Puts NaN into an object as well, so the dump meets it outside the globals too.
        if (_rt.Scene.Find("RedBox") is { } box) box.Transform.Position = new Vector3(float.NaN, 1, 1);

        var json = StateDump.ToJson(_rt, GameAutomation.CreateHooks());

        // Parse throws on malformed JSON, so this line already checks that the dump is well
        // formed.
        using var doc = JsonDocument.Parse(json);
        Assert.True(doc.RootElement.GetProperty("globals").EnumerateObject().Any(), what);
    }

    /// <summary>
    /// The two limits agree: 3600 s at 60 frames a second is 216000 frames. 99999999999 does not
    /// fit a 32-bit integer, so it is reported as no whole number rather than as out of range.
    /// </summary>
    [Theory]
    [InlineData("wait 3601", 2, "a wait must be from 0 to 3600 seconds")]
    [InlineData("wait 1e30", 2, "a wait must be from 0 to 3600 seconds")]
    [InlineData("frames 216001", 2, "the frame count must be from 0 to 216000")]
    [InlineData("frames 99999999999", 2, "is not a whole number")]
    [InlineData("frames -1", 2, "the frame count must be from 0")]
    public void Waits_beyond_an_hour_are_refused_before_anything_runs(string line, int code, string message)
    {
        var (actual, text) = Play("scene sample\n" + line);

        Assert.True(code == actual, $"exit {actual}: {text}");
        Assert.Contains(message, text);
        Assert.Equal("", _rt.Scene.Name); // nothing ran: the scene line is not played
    }

    [Fact]
    public void A_wait_that_would_take_too_many_short_frames_fails_instead_of_running_for_ever()
    {
        // 3000 s is within the 3600 s limit, so the line is accepted, but at 0.00001 s a frame it
        // needs 300 million frames. That shows only at run time, hence code 1 and not 2.
        var (code, message) = Play("scene sample\nwait 3000", frameDuration: 1e-5f);

        Assert.Equal(1, code);
        Assert.Contains("more than the 216000 a script may wait at once", message);
    }

    /// <summary>
    /// Each row puts the million characters in another place: an unknown command, a quoted name, an
    /// expected value and the value for an unknown field.
    /// </summary>
    [Theory]
    [InlineData("fly ", "")]
    [InlineData("tap \"", "\"")]
    [InlineData("expect scene == ", "")]
    [InlineData("set NoSuchField ", "")]
    public void A_giant_line_is_cut_in_the_message(string start, string end)
    {
        var line = start + new string('x', 1_000_000) + end;

        var (code, message) = Play("scene sample\n" + line);

        Assert.NotEqual(0, code);
        // The bound is a small multiple of the quoted length because a message holds its own words
        // besides the quoted part.
        Assert.InRange(message!.Length, 1, 4 * ScriptException.QuotedLength);
        Assert.Contains("characters)", message);
    }
}
