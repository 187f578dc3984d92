using System.Numerics;

namespace Creakhouse.Engine.Replays;

/// <summary>
/// What the engine holds at the moment a level starts to be built, beyond the input of the frames that follow:
/// where the random generators stand (the game's and the sounds'), the clock, the screen, the cursor request and a tap at the crosshair
/// still in progress. A playback puts all of it back before it builds the level.
/// </summary>
public sealed record RunStart
{
    public required string Scene { get; init; }
    public required int Seed { get; init; }
    public required long Draws { get; init; }
    /// <summary>The sounds' own generator: how long a varied sound plays decides when its object goes.</summary>
    public int SoundSeed { get; init; }
    public long SoundDraws { get; init; }
    public required ClockState Clock { get; init; }
    public required int ScreenWidth { get; init; }
    public required int ScreenHeight { get; init; }
    public bool CursorLocked { get; init; }
    public bool TapHeld { get; init; }
    public Vector2 TapAt { get; init; }
    public Vector2 MouseBeforeTap { get; init; }
    public required IReadOnlyList<Key> TapKeys { get; init; }

    public static RunStart Take(Runtime runtime, string scene)
    {
        var (held, at, before) = runtime.Input.CrosshairTap.Save();
        return new RunStart
        {
            Scene = scene,
            Seed = runtime.Random.Seed,
            Draws = runtime.Random.Draws,
            SoundSeed = runtime.SoundRandom.Seed,
            SoundDraws = runtime.SoundRandom.Draws,
            Clock = runtime.Time.Save(),
            ScreenWidth = runtime.Screen.Width,
            ScreenHeight = runtime.Screen.Height,
            CursorLocked = runtime.Input.CursorLocked,
            TapHeld = held,
            TapAt = at,
            MouseBeforeTap = before,
            TapKeys = runtime.Input.CrosshairTap.Keys.ToArray(),
        };
    }

    /// <summary>Puts the engine back where it stood when the run started (the input is the frames' own).</summary>
    public void Apply(Runtime runtime)
    {
        runtime.Random.Restore(Seed, Draws);
        runtime.SoundRandom.Restore(SoundSeed, SoundDraws);
        runtime.Time.Restore(Clock);
        runtime.Screen.Width = ScreenWidth;
        runtime.Screen.Height = ScreenHeight;
        var input = runtime.Input;
        input.CursorLocked = CursorLocked;
        input.CrosshairTap.Restore(TapHeld, TapAt, MouseBeforeTap);
        input.CrosshairTap.Keys.Clear();
        input.CrosshairTap.Keys.AddRange(TapKeys);
        input.EventList.Clear();
        input.TouchList.Clear();
        input.HeldKeys.Clear();
        input.PressedKeys.Clear();
        input.ReleasedKeys.Clear();
        input.SetAxes.Clear();
        input.MousePosition = input.Stick = input.LookDelta = Vector2.Zero;
        input.HasFocus = true;
    }
}
