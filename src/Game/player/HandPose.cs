using System.Numerics;
using Creakhouse.Engine.Animation;

namespace Creakhouse.Game.Player;

/// <summary>
/// Moves the hand into the pose its animator's active parameter names: the stun gun aimed ahead, a key
/// held out, a tool raised, or something carried in front. A new pose rises into view from below.
/// </summary>
public sealed class HandPose : Behaviour
{
    /// <summary>How quickly the hand settles into its pose (per second).</summary>
    public float Sharpness = 12f;
    /// <summary>How far below its pose the hand starts when it comes into view.</summary>
    public float RiseFrom = 0.25f;

    private static readonly Dictionary<string, (Vector3 Position, Vector3 Euler)> Targets = new(StringComparer.Ordinal)
    {
        [HeldItems.PosePistol] = (new Vector3(0.17f, -0.17f, 0.45f), new Vector3(0f, -6f, 0f)),
        [HeldItems.PoseKey] = (new Vector3(0.2f, -0.21f, 0.5f), new Vector3(-8f, -20f, 0f)),
        [HeldItems.PoseSaw] = (new Vector3(0.3f, -0.29f, 0.5f), new Vector3(-10f, -35f, -12f)),
        [HeldItems.PoseWood] = (new Vector3(0.04f, -0.36f, 0.62f), new Vector3(8f, 0f, 0f)),
    };

    private Animator? _animator;
    private string? _pose;

    /// <summary>The pose the hand is moving to (null before any parameter is set).</summary>
    public string? CurrentPose => _pose;

    protected override void Create() => _animator = Object.Get<Animator>();

    protected override void Activated() => _pose = null;

    protected override void LateTick()
    {
        var pose = ActivePose();
        if (pose == null || !Targets.TryGetValue(pose, out var target)) return;
        if (pose != _pose)
        {
            _pose = pose;
            Transform.LocalPosition = target.Position - new Vector3(0f, RiseFrom, 0f);
            Transform.LocalEulerAngles = target.Euler + new Vector3(25f, 0f, 0f);
        }
        var k = 1f - MathF.Exp(-Sharpness * Time.DeltaTime);
        Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, target.Position, k);
        Transform.LocalRotation = Quaternion.Slerp(Transform.LocalRotation, Euler.ToQuaternion(target.Euler), k);
    }

    private string? ActivePose()
    {
        if (_animator == null) return null;
        foreach (var pose in HeldItems.Poses)
            if (_animator.GetBool(pose)) return pose;
        return null;
    }
}
