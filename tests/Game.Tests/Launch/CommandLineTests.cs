/*
 * Runs the game's command line inside the test process and checks the exit code and the lines it
 * writes. Run collects the output, and each test instance has its own data folder, removed
 * afterwards. Refusals must give code 2 and a single line, values at the edges of a range must
 * give 0, and an unknown language must give a warning but still run. Because a run changes static
 * game state, Dispose puts that state back.
 */
using Creakhouse.App;

namespace Creakhouse.Game.Tests.Launch;

/// <summary>
/// The game's command line as a player types it: a wrong value is refused before anything opens, in the
/// window and headless alike, with exit code 2 and one line that names the option in plain words.
/// </summary>
public sealed class CommandLineTests : IDisposable
{
    private readonly string _dir = TestFolder.NewPath("command-line");

    public CommandLineTests() => Directory.CreateDirectory(_dir);

    /// <summary>
    /// A run can leave static fields and the text language changed, which would carry over into
    /// later tests. A folder that cannot be deleted is ignored, so cleanup does not fail a test
    /// whose checks passed.
    /// </summary>
    public void Dispose()
    {
        GameStatics.Reset();
        VariblesGlobalText.Fill("English");
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>
    /// Returns the exit code with the non-empty lines, trimmed, so Windows and Unix line endings
    /// compare alike. Only what is written to the passed writer is seen.
    /// </summary>
    private (int Code, string[] Lines) Run(params string[] args)
    {
        var messages = new StringWriter();
        var code = CommandLine.Run(args, messages);
        return (code, messages.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    }

    /// <summary>
    /// Each message is a fragment the line must contain. Unreadable and out-of-range values get
    /// different wording: 100 is a number but too long a frame, while 1e39 exceeds the float
    /// maximum of about 3.4e38 and counts as no number. Likewise 99999999999 does not fit a 32-bit
    /// integer, so it is not reported as a width out of range.
    /// </summary>
    [Theory]
    [InlineData("--headless --dt 0", "--dt must be a frame duration in seconds above 0 and at most 1")]
    [InlineData("--dt 0", "--dt must be a frame duration")]
    [InlineData("--dt -1", "--dt must be a frame duration")]
    [InlineData("--headless --dt 100", "--dt must be a frame duration")]
    [InlineData("--dt NaN", "--dt needs a number, not 'NaN'")]
    [InlineData("--headless --dt 1e39", "--dt needs a number")]
    [InlineData("--headless --dt fast", "--dt needs a number, not 'fast'")]
    [InlineData("--headless --frames -1", "--frames must be 0 or more")]
    [InlineData("--frames -1 --screenshot SHOT", "--frames must be 0 or more")]
    [InlineData("--frames 0 --screenshot SHOT", "--screenshot needs --frames of at least 1")]
    [InlineData("--headless --frames ten", "--frames needs a whole number, not 'ten'")]
    [InlineData("--headless --seed 1.5", "--seed needs a whole number")]
    [InlineData("--headless --width 0", "--width must be from 1 to 16384 pixels, not 0")]
    [InlineData("--headless --height -5", "--height must be from 1 to 16384 pixels, not -5")]
    [InlineData("--width 100000", "--width must be from 1 to 16384 pixels")]
    [InlineData("--headless --height 16385", "--height must be from 1 to 16384 pixels")]
    [InlineData("--headless --width 99999999999", "--width needs a whole number")]
    [InlineData("--headless --no-such-option", "--no-such-option")]
    [InlineData("--headless --replay SHOT --speed 2", "--speed must be 0.5, 1 or 4, not 2")]
    [InlineData("--speed 4", "--speed sets the speed of a replay: it needs --replay")]
    [InlineData("--headless --replay SHOT --script SHOT", "--replay plays a recorded run as it was: it takes no --script, --scene or --seed")]
    [InlineData("--replay SHOT --seed 3", "--replay plays a recorded run as it was")]
    public void A_wrong_value_is_refused_in_one_line_with_exit_code_2(string args, string message)
    {
        var shot = Path.Combine(_dir, "shot.png");
        // Attribute data must be constant, so SHOT marks where the real path goes. It is swapped
        // in after the split, which keeps a path containing spaces as one argument.
        var argv = args.Split(' ').Select(a => a == "SHOT" ? shot : a).Concat(["--data-dir", _dir]).ToArray();

        var (code, lines) = Run(argv);

        Assert.Equal(2, code);
        var line = Assert.Single(lines);
        Assert.StartsWith("creakhouse: ", line);
        Assert.Contains(message, line);
        // A .NET exception type name in the line would mean that a raw error had reached the
        // player.
        Assert.DoesNotContain("System.", line);
        Assert.False(File.Exists(shot));
    }

    [Theory]
    [InlineData("")]
    [InlineData(" ")]
    public void An_empty_data_folder_is_refused_rather_than_the_current_folder_used(string dataDir)
    {
        // The arguments are passed one by one, because splitting a joined string at spaces would
        // not keep a blank value intact.
        var (code, lines) = Run("--headless", "--frames", "1", "--data-dir", dataDir);

        Assert.Equal(2, code);
        Assert.Contains("--data-dir needs a path", Assert.Single(lines));
    }

    /// <summary>
    /// The upper limits are inclusive: a frame of 1 second and a height of 16384 both run. Zero
    /// frames is accepted here because no screenshot is asked for; together with one it is refused.
    /// </summary>
    [Theory]
    [InlineData("--dt", "1")]
    [InlineData("--dt", "0.3")]
    [InlineData("--width", "1")]
    [InlineData("--height", "16384")]
    [InlineData("--frames", "0")]
    public void Values_at_the_edges_of_their_range_are_taken(string option, string value)
    {
        var (code, lines) = Run("--headless", "--scene", "sample", "--data-dir", _dir, option, value);

        // The output is joined into the failure message, so a wrong exit code shows the reason the
        // game gave.
        Assert.True(code == 0, string.Join("\n", lines));
    }

    [Theory]
    [InlineData("Russian", "Russian", false)]
    [InlineData("russian", "Russian", false)]
    [InlineData("JAPANESE", "Japanese", false)]
    [InlineData("Klingon", "English", true)]
    [InlineData("", "English", true)]
    public void The_language_is_taken_in_any_letter_case_and_an_unknown_one_is_said(string asked, string used, bool warned)
    {
        // The result is the properly cased name, and the warning is null exactly when the language
        // was recognised. An empty name counts as unknown and falls back to English.
        Assert.Equal(used, LaunchChecks.Language(asked, out var warning));
        Assert.Equal(warned, warning != null);
    }

    [Fact]
    public void An_unknown_language_runs_in_english_with_one_warning_line()
    {
        var (code, lines) = Run("--headless", "--scene", "sample", "--frames", "1", "--data-dir", _dir, "--lang", "Klingon");

        Assert.Equal(0, code);
        // Other lines may appear in the output, but exactly one may mention the unknown name.
        var line = Assert.Single(lines, l => l.Contains("Klingon"));
        Assert.StartsWith("creakhouse: warning: ", line);
        Assert.Contains("English", line);
    }
}
