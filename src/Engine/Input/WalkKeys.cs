using System.Numerics;

namespace Creakhouse.Engine.Input;

/// <summary>
/// The keys that walk: while a direction's key is held the walk stick leans that way (diagonals the same length
/// as a straight walk); with no walking key held a gamepad's left stick walks instead. It works on the frame's
/// keys, whoever fed them (the window, a script's <c>hold W</c>), so every walk by key goes the same way.
/// </summary>
public sealed class WalkKeys
{
    private Vector2 _written;

    /// <summary>The keys of each direction (W A S D and the arrows unless the game rebinds them).</summary>
    public List<Key> Forward { get; } = [Key.W, Key.Up];
    public List<Key> Back { get; } = [Key.S, Key.Down];
    public List<Key> Left { get; } = [Key.A, Key.Left];
    public List<Key> Right { get; } = [Key.D, Key.Right];

    /// <summary>The four directions' lists, in the order forward, back, left, right.</summary>
    public IReadOnlyList<List<Key>> Directions => [Forward, Back, Left, Right];

    /// <summary>The stick the held keys make: x right, y forward, each in [−1, 1], diagonals normalised.</summary>
    public Vector2 StickOf(InputState input)
    {
        var x = (AnyHeld(input, Right) ? 1f : 0f) - (AnyHeld(input, Left) ? 1f : 0f);
        var y = (AnyHeld(input, Forward) ? 1f : 0f) - (AnyHeld(input, Back) ? 1f : 0f);
        var v = new Vector2(x, y);
        return v.LengthSquared() > 1f ? Vector2.Normalize(v) : v;
    }

    /// <summary>The last stick the keys (or the pad) wrote (a replay starts from it).</summary>
    internal Vector2 Save() => _written;

    internal void Restore(Vector2 written) => _written = written;

    /// <summary>Writes this frame's walk stick from the keys and the pad (the runtime calls it before the dispatch).</summary>
    internal void Step(InputState input)
    {
        var stick = StickOf(input);
        if (stick == Vector2.Zero) stick = input.PadStick;
        // Only changes are written, so a script's joystick value stands until a key or the pad's stick moves.
        if (stick != _written) input.Stick = stick;
        _written = stick;
    }

    internal static bool AnyHeld(InputState input, List<Key> keys)
    {
        foreach (var k in keys)
            if (input.IsHeld(k))
                return true;
        return false;
    }
}
