using System.Numerics;

namespace Creakhouse.Engine.Raylib.Input;

/// <summary>
/// The desktop habits turned into the game's input, independent of the native library so tests can feed it:
/// the gamepad stick's dead zone (the walking keys are the engine's, <see cref="WalkKeys"/>).
/// </summary>
internal static class DesktopInput
{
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
