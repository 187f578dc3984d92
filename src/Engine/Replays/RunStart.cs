using System.Numerics;

namespace Creakhouse.Engine.Replays;

/// <summary>
/// What the engine holds at the moment a level starts to be built, beyond the input of the frames that follow:
/// where the random generators stand (the game's and the sounds'), the clock, the screen, the cursor request, a tap at the crosshair
/// still in progress and the keys that tap and walk, as the player bound them. A playback puts all of it back before it builds the level.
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
    /// <summary>The walking keys of each direction: forward, back, left, right.</summary>
    public required IReadOnlyList<IReadOnlyList<Key>> WalkKeys { get; init; }
    /// <summary>The walk stick the keys or the pad last wrote (they write it again only when it changes).</summary>
    public Vector2 WalkWritten { get; init; }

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
            WalkKeys = runtime.Input.WalkKeys.Directions.Select(d => (IReadOnlyList<Key>)d.ToArray()).ToArray(),
            WalkWritten = runtime.Input.WalkKeys.Save(),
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
        var walk = input.WalkKeys.Directions;
        for (var i = 0; i < walk.Count; i++)
        {
            walk[i].Clear();
            if (i < WalkKeys.Count) walk[i].AddRange(WalkKeys[i]);
        }
        input.WalkKeys.Restore(WalkWritten);
        input.EventList.Clear();
        input.TouchList.Clear();
        input.HeldKeys.Clear();
        input.PressedKeys.Clear();
        input.ReleasedKeys.Clear();
        input.SetAxes.Clear();
        input.MousePosition = input.Stick = input.PadStick = input.LookDelta = Vector2.Zero;
        input.HasFocus = true;
    }
}
