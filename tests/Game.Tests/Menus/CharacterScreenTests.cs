/*
 * Checks the character screen, where buttons choose which walking, turning figure is shown. Tests
 * load "infocharacter", press buttons, run frames of fixed length, and compare what is shown, the
 * animator's walk flag, the yaw and the sound volume. The granny turns 4° in each 0.1 s frame
 * while she is shown, so the number of frames fixes the expected angle.
 */
using Creakhouse.Engine.Animation;
using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Tests.Menus;

public class CharacterScreenTests
{
    [Fact]
    public void Entering_shows_the_granny_walking_and_turning_and_hides_the_others_and_the_capture_cameras()
    {
        using var w = GameWorld.Menus(frame: 0.1f).Load("infocharacter");
        Assert.True(w.IsShown("GrandMA"));
        Assert.False(w.IsShown("GrandPA"));
        Assert.False(w.IsShown("DogGrandPa"));
        foreach (var cam in new[] { "CameraGrandMA", "CameraGrandPA", "CameraDogPA" }) Assert.False(w.IsShown(cam));
        var animator = w.Object("GrandMA").Get<Animator>()!;
        Assert.True(animator.GetBool("walk"));
        Assert.Equal(0f, w.Object("GrandMA").Get<Engine.Audio.AudioSource>()!.Volume);

        w.Frames(10); // 1 s: 40°
        Assert.Equal(40f, w.Object("GrandMA").Get<ChInfoMa>()!.Yrot, 3);
        Assert.Equal(40f, w.Object("GrandMA").Transform.EulerAngles.Y, 2);
    }

    [Theory]
    [InlineData("ButtonGrandpa", "GrandPA", "walk")]
    [InlineData("ButtonDog", "DogGrandPa", "isWalking2")]
    [InlineData("ButtonGranny", "GrandMA", "walk")]
    public void A_figure_button_shows_only_that_figure_and_restarts_its_walk(string button, string figure, string walk)
    {
        using var w = GameWorld.Menus(frame: 0.1f).Load("infocharacter");
        w.Click(button);
        w.Frames(5);
        var shown = w.Object(figure);
        // Read through the shared InfoFigure type, so that one test serves all three figures;
        // Single fails if a figure carries two.
        var behaviour = shown.GetAll<InfoFigure>().Single();
        var yaw = behaviour.Yrot;
        // Cleared by hand, so a true flag after the second press can only come from that press.
        shown.Get<Animator>()!.SetBool(walk, false);

        w.Click(button);
        Assert.True(shown.Get<Animator>()!.GetBool(walk), "the walk restarts on every press");
        // The press restarts the walk but must not reset the turn.
        Assert.Equal(yaw, behaviour.Yrot);
        foreach (var other in new[] { "GrandMA", "GrandPA", "DogGrandPa" })
            Assert.Equal(other == figure, w.IsShown(other));
    }

    [Fact]
    public void A_hidden_figure_keeps_its_yaw_and_the_empty_slot_shows_none()
    {
        using var w = GameWorld.Menus(frame: 0.1f).Load("infocharacter");
        w.Frames(5);
        var granny = w.Object("GrandMA").Get<ChInfoMa>()!;
        w.Click("ButtonDog");
        w.Frames(5);
        // Five shown frames of 0.1 s at 40° a second give 20°; the five frames after the dog is
        // chosen add nothing.
        Assert.Equal(20f, granny.Yrot, 3);
        w.Behaviour<ChInfoMain>().SelectSon();
        Assert.False(w.IsShown("GrandMA") || w.IsShown("GrandPA") || w.IsShown("DogGrandPa"));
    }

    [Fact]
    public void The_dog_writes_its_mark_and_keeps_its_own_sound()
    {
        using var w = GameWorld.Menus().Load("infocharacter");
        w.Click("ButtonDog");
        Assert.True(w.Runtime.Log.Contains("111"));
        Assert.Equal(1f, w.Object("DogGrandPa").Get<Engine.Audio.AudioSource>()!.Volume);
    }
}
