using System.Numerics;

namespace Creakhouse.Game.Player;

/// <summary>
/// Turns the body about its own up axis and tilts the camera about its own right axis from the look
/// input of the frame (pixels, x right, y up): one pixel turns <see cref="VariblesGlobal.Sensitivity"/>
/// degrees, dragging up looks up, and the tilt stops at the pitch limits.
/// </summary>
public sealed class MouseLook
{
    public bool clampVerticalRotation = true;
    public float MinimumX = -90f;
    public float MaximumX = 90f;
    public bool smooth;
    public float smoothTime = 5f;
    public bool lockCursor = true;

    public Quaternion m_CharacterTargetRot = Quaternion.Identity;
    public Quaternion m_CameraTargetRot = Quaternion.Identity;
    public bool m_cursorIsLocked = true;

    /// <summary>This frame's look input in pixels, written by <see cref="MoveScript"/>.</summary>
    public Vector2 LookAxis;

    private InputState? _input;

    public void Init(Transform character, Transform camera)
    {
        m_CharacterTargetRot = character.LocalRotation;
        m_CameraTargetRot = camera.LocalRotation;
        _input = character.Object.Runtime.Input;
    }

    public void LookRotation(Transform character, Transform camera)
    {
        if (!VariblesGlobal.MouseLookControll) return;
        var yaw = LookAxis.X * VariblesGlobal.Sensitivity;
        var pitch = LookAxis.Y * VariblesGlobal.Sensitivity;
        // The desktop setting "invert look": dragging up looks down.
        if (Menus.DesktopSettings.InvertLook) pitch = -pitch;
        m_CharacterTargetRot *= Euler.AngleAxis(yaw, Vector3.UnitY);
        m_CameraTargetRot *= Euler.AngleAxis(-pitch, Vector3.UnitX);
        if (clampVerticalRotation) m_CameraTargetRot = ClampRotationAroundXAxis(m_CameraTargetRot);
        if (smooth)
        {
            var t = smoothTime * character.Object.Runtime.Time.DeltaTime;
            character.LocalRotation = Quaternion.Slerp(character.LocalRotation, m_CharacterTargetRot, t);
            camera.LocalRotation = Quaternion.Slerp(camera.LocalRotation, m_CameraTargetRot, t);
        }
        else
        {
            character.LocalRotation = m_CharacterTargetRot;
            camera.LocalRotation = m_CameraTargetRot;
        }
        UpdateCursorLock();
    }

    public void SetCursorLock(bool value)
    {
        lockCursor = value;
        if (!lockCursor && _input != null) _input.CursorLocked = false;
    }

    public void UpdateCursorLock()
    {
        if (lockCursor) InternalLockUpdate();
    }

    // The cursor-lock state follows Esc (free) and a left click (locked). On the desktop the mouse is
    // also the pointer that taps objects and icons, so the backend is asked to hide and confine it only
    // while the right button looks around; a touch screen shows no cursor either way.
    private void InternalLockUpdate()
    {
        if (_input == null) return;
        if (_input.WasReleased(Key.Escape)) m_cursorIsLocked = false;
        else if (_input.WasReleased(Key.MouseLeft)) m_cursorIsLocked = true;
        _input.CursorLocked = m_cursorIsLocked && _input.IsHeld(Key.MouseRight);
    }

    /// <summary>Limits the tilt of a rotation about x to [<see cref="MinimumX"/>, <see cref="MaximumX"/>] degrees.</summary>
    public Quaternion ClampRotationAroundXAxis(Quaternion q)
    {
        q.X /= q.W;
        q.Y /= q.W;
        q.Z /= q.W;
        q.W = 1f;
        var angleX = 2f * Euler.Rad2Deg * MathF.Atan(q.X);
        angleX = Math.Clamp(angleX, MinimumX, MaximumX);
        q.X = MathF.Tan(0.5f * Euler.Deg2Rad * angleX);
        return q;
    }
}
