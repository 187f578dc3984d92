using Creakhouse.App;

namespace Creakhouse.Game.Tests.Save;

/// <summary>
/// A run that starts straight in a level (`--scene`, or a script that loads one) and finishes it saves the
/// progress; what the player had won before stays in the file.
/// </summary>
public sealed class ProgressKeptTests : IDisposable
{
    private readonly TestFolder _data = new("progress-kept");

    public void Dispose()
    {
        GameStatics.Reset();
        VariblesGlobalText.Fill("English");
        _data.Dispose();
    }

    [Theory]
    [InlineData("--scene", "game2")]
    [InlineData("--frames", "1")]
    public void Finishing_chapter_2_started_from_the_command_line_keeps_chapter_1s_progress(string option, string value)
    {
        var store = Directory.CreateDirectory(Path.Combine(_data.Path, "store")).FullName;
        File.WriteAllText(Path.Combine(store, "save.txt.json"),
            """{"Sensitivity":0.7,"Level":1,"Achievement1":1,"Achievement2":0,"Achievement3":0,"Achievement4":1}""");
        GameStatics.Reset();
        var messages = new StringWriter();

        var code = CommandLine.Run(["--headless", "--seed", "1", "--lang", "English", "--data-dir", _data.Path, option, value,
            "--script", Path.Combine(AppContext.BaseDirectory, "Scripts", "chapter2-canoe-seed-1.txt")], messages);

        Assert.True(code == 0, messages.ToString());
        var saved = File.ReadAllText(Path.Combine(store, "save.txt.json"));
        foreach (var kept in new[] { "\"Sensitivity\":0.7", "\"Level\":2", "\"Achievement1\":1", "\"Achievement3\":1", "\"Achievement4\":1" })
            Assert.Contains(kept, saved);
    }
}
