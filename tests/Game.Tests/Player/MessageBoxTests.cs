using Creakhouse.Engine.UI;
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Tests.Player;

/// <summary>The message box: one at a time, under the canvas, gone after five seconds.</summary>
public sealed class MessageBoxTests
{
    private static string? BoxText(PlayerWorld w) => w.Scene.Find("infobox")?.FindChild("infoboxText")?.Get<UiLabel>()?.Text;

    [Fact]
    public void Of_two_messages_in_one_frame_only_the_first_is_shown()
    {
        using var w = new PlayerWorld();
        w.Frames();
        Assert.True(MessageBox.Show(w.Scene, "first"));
        Assert.False(MessageBox.Show(w.Scene, "second"));
        w.Frames();
        Assert.Equal("first", BoxText(w));
        Assert.Equal("first", VariblesGlobal.infoboxText);
        Assert.Equal("Canvas", w.Scene.Find("infobox")!.Parent!.Name);
    }

    [Fact]
    public void A_box_lives_five_seconds_and_then_the_next_message_opens_a_new_one()
    {
        // An eighth of a second adds up exactly, so the fortieth frame lands on 5 s.
        using var w = new PlayerWorld(frameDuration: 0.125f);
        w.Frames();
        MessageBox.Show(w.Scene, "first");
        w.Frames(39);
        Assert.NotNull(w.Scene.Find("infobox"));
        Assert.False(MessageBox.Show(w.Scene, "lost"));
        w.Frames();
        Assert.Null(w.Scene.Find("infobox"));
        Assert.True(MessageBox.Show(w.Scene, "next"));
        w.Frames();
        Assert.Equal("next", BoxText(w));
    }
}
