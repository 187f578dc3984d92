namespace Creakhouse.Game.Tests.Docs;

/// <summary>The README speaks of the game as it is on screen: the modes by the names the mode screen shows.</summary>
public sealed class ReadmeTests
{
    [Fact]
    public void The_readme_names_the_game_modes_as_the_mode_screen_does()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root != null && !File.Exists(Path.Combine(root.FullName, "Creakhouse.slnx"))) root = root.Parent;
        Assert.NotNull(root);
        var readme = File.ReadAllText(Path.Combine(root!.FullName, "README.md"));
        GameStatics.Reset();
        VariblesGlobalText.Fill("English");
        try
        {
            foreach (var mode in new[] { VariblesGlobalText.Text37, VariblesGlobalText.Text38, VariblesGlobalText.Text39, VariblesGlobalText.Text55 })
                Assert.Matches($@"\b{System.Text.RegularExpressions.Regex.Escape(mode)}[:;]", readme);
        }
        finally { GameStatics.Reset(); }
    }
}
