using Creakhouse.Engine.UI;
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Tests.Player;

/// <summary>
/// The message box: one text at a time under the canvas, five seconds each; what arrives meanwhile waits
/// its turn, answers push hints aside, and hints that no longer apply are dropped.
/// </summary>
public sealed class MessageBoxTests
{
    private static string? BoxText(GameWorld w) => w.Scene.Find("infobox")?.FindChild("infoboxText")?.Get<UiLabel>()?.Text;

    /// <summary>
    /// Steps of one table row, separated by spaces: "A:x" says x as an answer, "H:x" offers the hint x,
    /// "h:x" offers a hint that applies only while the row's flag is up, "drop" lowers the flag, "N" runs
    /// N seconds, "=x" expects x on screen ("=" alone: no box).
    /// </summary>
    [Theory]
    [InlineData("two answers together follow one another", "A:first A:second 1 =first 4.1 =second 5 =")]
    [InlineData("an answer takes the place of a hint at once", "H:hint 1 A:answer 0.1 =answer 5 =")]
    [InlineData("a hint waits behind an answer", "A:answer H:hint 1 =answer 4.1 =hint 5 =")]
    [InlineData("answers go before waiting hints", "A:one H:hint A:two 5.05 =two 5 =hint")]
    [InlineData("a hint that no longer applies is put away", "h:board 1 =board drop 0.1 =")]
    [InlineData("a lapsed hint is skipped when its turn comes", "A:answer h:board 1 drop 4.1 =")]
    [InlineData("a lapsed hint is not shown at all", "drop h:board 0.1 =")]
    [InlineData("the same answer again keeps it up, not twice", "A:again 4 A:again 4 =again 1.1 =")]
    [InlineData("a waiting text offered again waits once", "A:one A:two A:two 5.05 =two 5 =")]
    [InlineData("a hint already up is not queued again", "H:hint 1 H:hint 4.1 =")]
    public void Messages_take_their_turn(string _, string steps)
    {
        using var w = GameWorld.PlayerRoom(frameDuration: 1f / 60f);
        w.Frames();
        var applies = true;
        foreach (var step in steps.Split(' '))
        {
            if (step.StartsWith("A:", StringComparison.Ordinal)) MessageBox.Show(w.Scene, step[2..]);
            else if (step.StartsWith("H:", StringComparison.Ordinal)) MessageBox.Hint(w.Scene, step[2..]);
            else if (step.StartsWith("h:", StringComparison.Ordinal)) MessageBox.Hint(w.Scene, step[2..], () => applies);
            else if (step == "drop") applies = false;
            else if (step.StartsWith('=')) Assert.Equal(step.Length == 1 ? null : step[1..], BoxText(w));
            else w.Seconds(float.Parse(step, System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    [Fact]
    public void The_box_sits_under_the_canvas_and_the_record_holds_the_text_on_screen()
    {
        using var w = GameWorld.PlayerRoom();
        w.Frames();
        Assert.True(MessageBox.Show(w.Scene, "first"));
        Assert.True(MessageBox.Show(w.Scene, "second"));
        w.Frames();
        Assert.Equal("first", VariblesGlobal.infoboxText);
        Assert.Equal("Canvas", w.Scene.Find("infobox")!.Parent!.Name);
        w.Seconds(5.05f);
        Assert.Equal("second", VariblesGlobal.infoboxText);
    }

    [Fact]
    public void A_box_lives_five_seconds_and_a_message_in_its_last_frame_opens_a_new_one()
    {
        // An eighth of a second adds up exactly, so the fortieth frame lands on 5 s.
        using var w = GameWorld.PlayerRoom(frameDuration: 0.125f);
        w.Frames();
        MessageBox.Show(w.Scene, "first");
        w.Frames(39);
        Assert.NotNull(w.Scene.Find("infobox"));
        w.Frames();
        Assert.Null(w.Scene.Find("infobox"));
        Assert.True(MessageBox.Show(w.Scene, "next"));
        w.Frames();
        Assert.Equal("next", BoxText(w));
    }

    [Fact]
    public void The_box_is_low_on_the_screen_clear_of_the_crosshair()
    {
        using var w = GameWorld.PlayerRoom();
        w.Frames();
        MessageBox.Show(w.Scene, "where am I");
        w.Frames();
        var box = w.ScreenPointOf("infobox");
        var screen = w.Runtime.Screen;
        Assert.True(box.Y > screen.Height * 0.75f, $"box centre at y {box.Y}");
        Assert.InRange(box.X, screen.Width * 0.45f, screen.Width * 0.55f);
    }
}
