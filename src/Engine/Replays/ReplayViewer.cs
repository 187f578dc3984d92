using System.Globalization;
using System.Numerics;

namespace Creakhouse.Engine.Replays;

/// <summary>
/// What the person watching a replay does with it: the keys and the bar's buttons (pause, ×0.5, ×1, ×4, one frame
/// on, back) and where the bar and the end card stand on the screen. It reads the viewer's own input, never the
/// game's: the game gets only the frames of the run. The window host draws what it lays out.
/// </summary>
public sealed class ReplayViewer(ReplayPlayback playback)
{
    /// <summary>The bar's height at 720 pixels of screen height.</summary>
    public const float BarHeight = 44f;

    public ReplayPlayback Playback { get; } = playback;
    public ReplayCaptions Captions => Playback.Captions;

    /// <summary>True once the viewer is done with the replay (back, or the end card left).</summary>
    public bool Done { get; private set; }

    /// <summary>The run's last frame leaves its level; the viewer stays with the picture before it.</summary>
    public bool AtEnd => Playback.IsOver || Playback.Frame >= Playback.FrameCount - 1;

    /// <summary>Takes this frame's keys and clicks, then plays as many frames as <paramref name="seconds"/> cover.</summary>
    public void Update(InputState viewer, float width, float height, double seconds)
    {
        if (Done) return;
        if (viewer.WasPressed(Key.Escape) || viewer.WasPressed(Key.Backspace) || viewer.WasPressed(Key.GamepadB)) Act(ViewerAction.Back);
        else if (AtEnd && (viewer.WasPressed(Key.Enter) || viewer.WasPressed(Key.Space))) Act(ViewerAction.Back);
        if (viewer.WasPressed(Key.Space) && !AtEnd) Act(ViewerAction.Pause);
        if (viewer.WasPressed(Key.Digit1)) Act(ViewerAction.Slow);
        if (viewer.WasPressed(Key.Digit2)) Act(ViewerAction.Normal);
        if (viewer.WasPressed(Key.Digit3)) Act(ViewerAction.Fast);
        if (viewer.WasPressed(Key.Right) && !AtEnd)
        {
            Playback.Paused = true;
            Playback.StepOne(keepLast: true);
        }
        foreach (var e in viewer.PendingEvents)
        {
            if (e.Phase != PointerPhase.Down) continue;
            foreach (var b in Buttons(width, height))
                if (b.Holds(e.Position)) Act(b.Action);
            if (AtEnd && EndButton(width, height).Holds(e.Position)) Act(ViewerAction.Back);
        }
        if (!Done) Playback.Advance(seconds, keepLast: true);
    }

    public void Act(ViewerAction action)
    {
        switch (action)
        {
            case ViewerAction.Pause: Playback.Paused = !Playback.Paused; break;
            case ViewerAction.Slow: Playback.Speed = ReplayPlayback.Speeds[0]; break;
            case ViewerAction.Normal: Playback.Speed = ReplayPlayback.Speeds[1]; break;
            case ViewerAction.Fast: Playback.Speed = ReplayPlayback.Speeds[2]; break;
            case ViewerAction.Back: Done = true; break;
        }
    }

    public float Scale(float height) => Math.Max(0.5f, height / 720f);

    /// <summary>The bar across the top of the screen.</summary>
    public Vector4 Bar(float width, float height) => new(0, 0, width, BarHeight * Scale(height));

    /// <summary>Where the game's picture goes: the screen under the bar and its progress line.</summary>
    public Vector4 Picture(float width, float height)
    {
        var top = (BarHeight + 3) * Scale(height);
        return new Vector4(0, top, width, Math.Max(1, height - top));
    }

    public IReadOnlyList<ViewerButton> Buttons(float width, float height)
    {
        var k = Scale(height);
        var h = 32 * k;
        var y = (BarHeight * k - h) / 2;
        var x = width * 0.5f - 170 * k;
        var list = new List<ViewerButton>(5);
        void Add(ViewerAction a, float w, string label, bool lit)
        {
            list.Add(new ViewerButton(a, new Vector4(x, y, w * k, h), label, lit));
            x += (w + 8) * k;
        }
        Add(ViewerAction.Pause, 56, Playback.Paused ? ">" : "||", Playback.Paused);
        Add(ViewerAction.Slow, 64, "×0.5", Playback.Speed == ReplayPlayback.Speeds[0]);
        Add(ViewerAction.Normal, 64, "×1", Playback.Speed == ReplayPlayback.Speeds[1]);
        Add(ViewerAction.Fast, 64, "×4", Playback.Speed == ReplayPlayback.Speeds[2]);
        var back = Math.Max(96, Captions.Back.Length * 13 + 24);
        list.Add(new ViewerButton(ViewerAction.Back, new Vector4(width - (back + 12) * k, y, back * k, h), Captions.Back, false));
        return list;
    }

    /// <summary>The card shown over the last picture once the replay is over.</summary>
    public Vector4 EndCard(float width, float height)
    {
        var k = Scale(height);
        var w = Math.Min(width - 40 * k, 760 * k);
        var h = 300 * k;
        return new Vector4((width - w) / 2, (height - h) / 2, w, h);
    }

    public ViewerButton EndButton(float width, float height)
    {
        var k = Scale(height);
        var card = EndCard(width, height);
        var w = 240 * k;
        return new ViewerButton(ViewerAction.Back, new Vector4(card.X + (card.Z - w) / 2, card.Y + card.W - 64 * k, w, 44 * k), Captions.Back, true);
    }

    /// <summary>"1:05 / 3:12": how far the replay is, of how long.</summary>
    public string Clock() => Minutes(Playback.Played) + " / " + Minutes(Playback.File.Duration);

    /// <summary>How far the replay is, 0 to 1.</summary>
    public float Progress => Playback.FrameCount <= 1 ? 1f : Math.Clamp(Playback.Frame / (float)(Playback.FrameCount - 1), 0f, 1f);

    public static string Minutes(double seconds)
    {
        var s = (int)Math.Floor(Math.Max(0, seconds));
        return (s / 60).ToString(CultureInfo.InvariantCulture) + ":" + (s % 60).ToString("00", CultureInfo.InvariantCulture);
    }
}
