/*
 * Each Tick runs two countdowns: Time2 sets off the crash sounds and Time1 holds the camera still
 * for 3 s. After that the rotation eases towards Angle, and State moves the target on to 95° and
 * then 90°.
 */
using System.Numerics;

namespace Creakhouse.Game.Items;

/// <summary>
/// The finish camera: two crashes are heard, then it turns towards its yaw, overshoots a little to 95°
/// and settles back at 90°.
/// </summary>
public sealed class CameraFinish : Behaviour
{
    public float Angle;
    public float Speed = 0.3f;
    public int State;
    public int State2;
    public int State3;
    public float Time1 = 3f;
    public float Time2 = 1.1f;

    protected override void Tick()
    {
        var dt = Time.DeltaTime;
        Time1 -= dt;
        Time2 -= dt;
        if (Time2 < 0f && State2 == 0)
        {
            State2 = 1;
            Instantiate("Sound/SoundBoxCrash", Transform.Position, Quaternion.Identity);
        }
        // Time2 keeps falling below zero, so from 1.1 this comes about 1.6 s in.
        if (Time2 < -0.5f && State3 == 0)
        {
            State3 = 1;
            Instantiate("Sound/SoundBoxCrash2", Transform.Position, Quaternion.Identity);
        }
        if (Time1 > 0f) return;
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Euler.ToQuaternion(0f, Angle, 0f), dt * Speed);
        // A quaternion component, not degrees: for pure yaw it is sin(yaw/2), so 0.5 means 60° and
        // 0.735 about 94.6°, which the turn towards 95° does pass.
        var y = Transform.Rotation.Y;
        if (y < 0.5f && State == 0)
        {
            State = 1;
            Angle = 95f;
            Speed = 0.9f;
        }
        else if (y > 0.735f && State == 1)
        {
            State = 2;
            Angle = 90f;
            Speed = 0.9f;
        }
    }
}
