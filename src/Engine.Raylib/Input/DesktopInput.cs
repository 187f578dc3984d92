using System.Numerics;

namespace Creakhouse.Engine.Raylib.Input;

/// <summary>
/// The desktop habits turned into the game's input, independent of the native library so tests can feed it:
/// W A S D / arrows as the stick and the gamepad stick's dead zone.
/// </summary>
internal static class DesktopInput
{
    /// <summary>The stick from movement keys: x right, y forward, each in [−1, 1], diagonals normalised.</summary>
    public static Vector2 StickFromKeys(Func<Key, bool> held)
    {
        var x = (held(Key.D) || held(Key.Right) ? 1f : 0f) - (held(Key.A) || held(Key.Left) ? 1f : 0f);
        var y = (held(Key.W) || held(Key.Up) ? 1f : 0f) - (held(Key.S) || held(Key.Down) ? 1f : 0f);
        var v = new Vector2(x, y);
        return v.LengthSquared() > 1f ? Vector2.Normalize(v) : v;
    }

    /// <summary>A stick with a dead zone: small drift reads as zero, the rest is rescaled to start from zero.</summary>
    public static Vector2 DeadZone(Vector2 raw, float zone = 0.2f)
    {
        if (!float.IsFinite(raw.X) || !float.IsFinite(raw.Y)) return Vector2.Zero;
        var len = raw.Length();
        if (len <= zone) return Vector2.Zero;
        var scaled = (MathF.Min(len, 1f) - zone) / (1f - zone);
        return raw / len * scaled;
    }
}
