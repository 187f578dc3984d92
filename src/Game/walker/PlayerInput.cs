using System.Numerics;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Game.Walker;

/// <summary>
/// Turns the named axes and buttons into what the walker wants: a movement vector relative to the camera
/// and a look rotation. The look angles are one pair for the whole process, so the view survives a scene
/// reload; every call to <see cref="GetMouseRotationInput"/> advances them.
/// </summary>
public static class PlayerInput
{
    public static float lookAngle;
    public static float tiltAngle;

    // The walker reads the running game's input from static helpers, with no behaviour at hand.
#pragma warning disable RS0030
    private static InputState? Input => Runtime.Current?.Input;
#pragma warning restore RS0030

    public static Vector3 GetMovementInput(Camera? camera)
    {
        var input = Input;
        var h = input?.GetAxis(NamedAxesBindings.Horizontal) ?? 0f;
        var v = input?.GetAxis(NamedAxesBindings.Vertical) ?? 0f;
        Vector3 result;
        if (camera != null)
        {
            var forward = Flat(camera.Transform.Forward);
            var right = Flat(camera.Transform.Right);
            result = forward * v + right * h;
        }
        else
        {
            result = Vector3.UnitZ * v + Vector3.UnitX * h;
#pragma warning disable RS0030 // as above
            Runtime.Current?.Log.Debug($"movement input without a camera: {result}");
#pragma warning restore RS0030
        }
        if (result.LengthSquared() > 1f) result = Vector3.Normalize(result);
        return result;
    }

    public static Quaternion GetMouseRotationInput(float sensitivity, float minTilt, float maxTilt)
    {
        var input = Input;
        var mx = input?.GetAxis(NamedAxesBindings.MouseX) ?? 0f;
        var my = input?.GetAxis(NamedAxesBindings.MouseY) ?? 0f;
        // C#'s remainder keeps the dividend's sign, as the angles expect.
        lookAngle = (lookAngle + mx * sensitivity) % 360f;
        tiltAngle = (tiltAngle + my * sensitivity) % 360f;
        tiltAngle = MathfExtensions.ClampAngle(tiltAngle, minTilt, maxTilt);
        return Euler.ToQuaternion(-tiltAngle, lookAngle, 0f);
    }

    public static bool GetSprintInput() => Input?.GetButton(NamedAxesBindings.Sprint) ?? false;

    public static bool GetJumpInput() => Input?.GetButtonDown(NamedAxesBindings.Jump) ?? false;

    public static bool GetToggleWalkInput() => Input?.GetButtonDown(NamedAxesBindings.ToggleWalk) ?? false;

    /// <summary>Both look angles back to 0 (a new run of the game; tests).</summary>
    public static void ResetLook()
    {
        lookAngle = 0f;
        tiltAngle = 0f;
    }

    private static Vector3 Flat(Vector3 v)
    {
        v.Y = 0f;
        return v.LengthSquared() < 1e-12f ? Vector3.Zero : Vector3.Normalize(v);
    }
}
