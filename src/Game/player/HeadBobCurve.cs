using System.Numerics;

namespace Creakhouse.Game.Player;

/// <summary>
/// The camera's gentle bob while walking: a smooth figure-of-eight around the camera's resting place,
/// advanced by the walking speed; a full side-to-side sway takes two footsteps.
/// </summary>
public sealed class HeadBobCurve
{
    /// <summary>Side-to-side and up-and-down reach in metres; small so that long walks stay comfortable.</summary>
    public float HorizontalBobRange = 0.025f;
    public float VerticalBobRange = 0.035f;

    private Vector3 _origin;
    private float _interval = 1f;
    private float _cycleX;
    private float _cycleY;

    public void Setup(Vector3 cameraLocalPosition, float stepInterval)
    {
        _origin = cameraLocalPosition;
        _interval = stepInterval > 0f ? stepInterval : 1f;
        _cycleX = 0f;
        _cycleY = 0f;
    }

    /// <summary>Advances the bob by <paramref name="speed"/> over <paramref name="dt"/> and returns the camera's local position.</summary>
    public Vector3 DoHeadBob(float speed, float dt)
    {
        // One step of the footstep cycle moves the vertical bob a full period and the sway half of one.
        _cycleY = (_cycleY + speed * dt / _interval) % 1f;
        _cycleX = (_cycleX + speed * dt / (2f * _interval)) % 1f;
        var x = MathF.Sin(_cycleX * MathF.Tau) * HorizontalBobRange;
        var y = -MathF.Abs(MathF.Sin(_cycleY * MathF.PI)) * VerticalBobRange + VerticalBobRange * 0.5f;
        return _origin + new Vector3(x, y, 0f);
    }
}
