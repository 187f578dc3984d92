/*
 * Records one run of 600 frames without input, then lets each test watch it through a new
 * ReplayViewer. The tests hand keys or pointer events to an InputState of the viewer's own, call
 * Update with steps of a sixtieth of a second, and read the playback's frame, speed and state.
 */
using System.Numerics;
using Creakhouse.Engine.Replays;

namespace Creakhouse.Engine.Tests.Replays;

/// <summary>
/// The person watching a replay: the speed keys and buttons play the run at half, the same or four times its pace,
/// pause holds it, → steps one frame, and the viewer stays with the level's last picture until they go back.
/// </summary>
public sealed class ReplayViewerTests
{
    /// <summary>
    /// Ten seconds at normal pace, so a single second of watching doesn't reach the end even at
    /// four times the speed.
    /// </summary>
    private const int RunFrames = 600;
    private const float Step = 1f / 60f;

    private static ReplayFile Run()
    {
        var rt = new Runtime(new RuntimeOptions { Seed = 2 });
        rt.Scenes.Register("room", _ => { });
        rt.SceneBuilding += rt.Recording.Begin;
        rt.LoadSceneNow("room");
        for (var i = 0; i < RunFrames; i++) rt.Frame(Step);
        return ReplayFile.From(rt.Recording.Finish()!, "test", new Dictionary<string, IReadOnlyList<KeyValuePair<string, string>>>());
    }

    /// <summary>
    /// Recorded once and shared; Watch gives each test its own runtime and playback over it.
    /// </summary>
    private static readonly ReplayFile File = Run();

    private static (ReplayViewer Viewer, InputState Keys) Watch()
    {
        var rt = new Runtime(new RuntimeOptions { Seed = 2 });
        rt.Scenes.Register("room", _ => { });
        var playback = new ReplayPlayback(rt, File);
        playback.Begin();
        return (new ReplayViewer(playback), new InputState());
    }

    // One second of the viewer's frames, each with what the viewer does in it.
    private static void Second(ReplayViewer v, InputState keys, Action<InputState>? first = null)
    {
        for (var i = 0; i < 60; i++)
        {
            if (i == 0) first?.Invoke(keys);
            v.Update(keys, 1280, 720, Step);
            // Ending the frame and draining the events keeps a tap from acting again in the next
            // update, so a key pressed through first counts once.
            keys.EndFrame();
            keys.TakeEvents(new List<PointerEvent>());
        }
    }

    public static TheoryData<Key?, int> Speeds() => new()
    {
        { null, 60 },          // ×1 from the start
        { Key.Digit1, 30 },
        { Key.Digit2, 60 },
        { Key.Digit3, 240 },
        { Key.Space, 0 },      // paused
    };

    [Theory]
    [MemberData(nameof(Speeds))]
    public void A_speed_key_sets_how_many_frames_a_second_of_watching_plays(Key? key, int frames)
    {
        var (v, keys) = Watch();

        Second(v, keys, k => { if (key is { } pressed) k.KeyTap(pressed); });

        // Sixty updates at half speed play 30 frames, at four times 240. The slack of one allows
        // for rounding in the summed steps.
        Assert.InRange(v.Playback.Frame, frames - 1, frames + 1);
    }

    [Theory]
    [InlineData(ViewerAction.Slow, 0.5f)]
    [InlineData(ViewerAction.Fast, 4f)]
    [InlineData(ViewerAction.Normal, 1f)]
    public void The_bar_buttons_set_the_speed(ViewerAction action, float speed)
    {
        var (v, keys) = Watch();
        var button = v.Buttons(1280, 720).Single(b => b.Action == action);
        // Z and W of the rectangle are its width and height, so this is the button's centre.
        var at = new Vector2(button.Rect.X + button.Rect.Z / 2, button.Rect.Y + button.Rect.W / 2);

        keys.QueuePointer(new PointerEvent(InputState.MousePointerId, at, PointerPhase.Down));
        v.Update(keys, 1280, 720, Step);

        Assert.Equal(speed, v.Playback.Speed);
        // The button was fetched before the click, so this checks the starting state, in which
        // only the normal speed is lit.
        Assert.True(button.Lit == (action == ViewerAction.Normal));
    }

    [Fact]
    public void The_right_arrow_steps_one_frame_and_holds()
    {
        var (v, keys) = Watch();
        Second(v, keys, k => k.KeyTap(Key.Space));
        var held = v.Playback.Frame;

        // A whole second passes after the key, so a playback that ran on would be far beyond one
        // frame.
        Second(v, keys, k => k.KeyTap(Key.Right));

        Assert.Equal(held + 1, v.Playback.Frame);
        Assert.True(v.Playback.Paused);
    }

    [Fact]
    public void At_the_end_the_viewer_stays_with_the_last_picture_until_they_go_back()
    {
        var (v, keys) = Watch();
        Second(v, keys, k => k.KeyTap(Key.Digit3));
        // Six seconds at four times the speed would be 1440 frames, well past the 600 recorded.
        // Frames count from 0, so the last is 599.
        for (var i = 0; i < 5; i++) Second(v, keys);

        Assert.True(v.AtEnd);
        Assert.Equal(RunFrames - 1, v.Playback.Frame);
        Assert.False(v.Done);

        Second(v, keys, k => k.KeyTap(Key.Escape));
        Assert.True(v.Done);
    }
}
