using System.Numerics;

namespace Creakhouse.Bench;

/// <summary>
/// The input of a person playing at a desk, frame after frame: the frame times of a 60 Hz display with their
/// jitter, free look by the mouse most of the time (whole pixels of motion), walking keys held for a second or
/// three, a tap with E now and then, now and then a click. Seeded, so every run of the bench records the same.
/// </summary>
internal sealed class DesktopPlayer(int seed)
{
    private readonly Random _random = new(seed);
    private Key _walking = Key.None;
    private int _walkFrames;
    private bool _lookHeld = true;

    public float Next(InputState input)
    {
        if (--_walkFrames <= 0)
        {
            if (_walking != Key.None) input.KeyUp(_walking);
            _walking = _random.Next(5) switch { 0 => Key.None, 1 => Key.A, 2 => Key.D, _ => Key.W };
            if (_walking != Key.None) input.KeyDown(_walking);
            input.Stick = _walking switch { Key.W => new Vector2(0, 1), Key.A => new Vector2(-1, 0), Key.D => new Vector2(1, 0), _ => Vector2.Zero };
            _walkFrames = 60 + _random.Next(120);
            _lookHeld = _random.Next(6) != 0;
            if (_lookHeld) input.KeyDown(Key.MouseRight);
            else input.KeyUp(Key.MouseRight);
        }
        if (_lookHeld && _random.Next(3) != 0) input.LookDelta = new Vector2(_random.Next(-12, 13), _random.Next(-4, 5));
        var roll = _random.Next(600);
        if (roll == 0) input.KeyDown(Key.E);
        else if (roll < 30) input.KeyUp(Key.E);
        if (!_lookHeld && roll == 1)
        {
            var at = new Vector2(_random.Next(1280), _random.Next(720));
            input.QueuePointer(new PointerEvent(InputState.MousePointerId, at, PointerPhase.Down));
            input.QueuePointer(new PointerEvent(InputState.MousePointerId, at, PointerPhase.Up));
        }
        // A 60 Hz display: 16.7 ms give or take a little, now and then a late frame.
        return (float)(1 / 60.0 + (_random.NextDouble() - 0.5) * 0.0016 + (_random.Next(200) == 0 ? 0.017 : 0));
    }
}
