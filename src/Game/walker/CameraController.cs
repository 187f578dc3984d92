using System.Numerics;

namespace Creakhouse.Game.Walker;

/// <summary>
/// The orbiting follow camera. It sits on the camera object of a rig → pivot → camera chain: the rig follows
/// the target and carries the yaw, the pivot carries the pitch, both from the shared look angles.
/// </summary>
public sealed class CameraController : Behaviour
{
    public const float MIN_CATCH_SPEED_DAMP = 0f;
    public const float MAX_CATCH_SPEED_DAMP = 1f;
    public const float MIN_ROTATION_SMOOTHING = 0f;
    public const float MAX_ROTATION_SMOOTHING = 30f;

    // Scene settings.
    public Transform? target;
    public float catchSpeedDamp;
    public float rotationSmoothing = 15f;

    private Transform? rig;
    private Transform? pivot;
    private Quaternion pivotTargetLocalRotation = Quaternion.Identity;
    private Quaternion rigTargetLocalRotation = Quaternion.Identity;
    private Vector3 cameraVelocity;

    public Transform? Rig => rig;
    public Transform? Pivot => pivot;

    protected override void Create()
    {
        pivot = Transform.Parent;
        rig = pivot?.Parent;
        Transform.LocalRotation = Quaternion.Identity;
        // Until there is a target the rig keeps the placement it was built with.
        if (pivot != null) pivotTargetLocalRotation = pivot.LocalRotation;
        if (rig != null) rigTargetLocalRotation = rig.LocalRotation;
    }

    protected override void Tick()
    {
        var control = PlayerInput.GetMouseRotationInput(CharacterStateBase.LookSensitivity, CharacterStateBase.MinTilt, CharacterStateBase.MaxTilt);
        if (target != null)
        {
            var e = Euler.ToEuler(control);
            rigTargetLocalRotation = Euler.AngleAxis(e.Y, Vector3.UnitY);
            pivotTargetLocalRotation = Euler.AngleAxis(e.X, Vector3.UnitX);
        }
        if (rig == null || pivot == null) return;
        if (rotationSmoothing > 0f)
        {
            var t = rotationSmoothing * Time.DeltaTime;
            pivot.LocalRotation = Easing.Slerp(pivot.LocalRotation, pivotTargetLocalRotation, t);
            rig.LocalRotation = Easing.Slerp(rig.LocalRotation, rigTargetLocalRotation, t);
        }
        else
        {
            pivot.LocalRotation = pivotTargetLocalRotation;
            rig.LocalRotation = rigTargetLocalRotation;
        }
    }

    protected override void LateTick()
    {
        if (target == null || rig == null) return;
        rig.Position = Easing.SmoothDamp(rig.Position, target.Position, ref cameraVelocity, catchSpeedDamp, Time.DeltaTime);
    }
}
