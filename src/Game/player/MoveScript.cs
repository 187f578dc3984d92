using Creakhouse.Engine.UI;

namespace Creakhouse.Game.Player;

/// <summary>
/// The input bridge of the player: the joystick's vector becomes the walk input (frozen while hiding or
/// being caught) and the look field's motion becomes the look input. On the desktop the free look of the
/// right mouse button and a gamepad's right stick (<see cref="InputState.LookDelta"/>) add to the look field.
/// Neither walks nor looks while the fly-over's panel holds the controls (<see cref="ControlsBlock"/>).
/// </summary>
[RunOrder(-10)]
public sealed class MoveScript : Behaviour
{
    public SceneObject? FixedJoystick;
    public SceneObject? JoyButton;
    public SceneObject? TouchField;

    private FirstPersonController? _controller;

    protected override void Create()
    {
        FixedJoystick = Find("Fixed Joystick");
        JoyButton = Find("JoyButton");
        TouchField = Find("TouchField");
        _controller = Object.Get<FirstPersonController>();
    }

    protected override void Tick()
    {
        var controller = _controller!;
        var held = ControlsBlock.IsUp(Scene);
        controller.RunAxis = VariblesGlobal.PlayerHide != 0 || held
            ? System.Numerics.Vector2.Zero
            : FixedJoystick!.Get<UiJoystick>()!.Input;
        // While the pause overlay holds the game the view stays where it was.
        controller.m_MouseLook.LookAxis = Runtime.Paused || held
            ? System.Numerics.Vector2.Zero
            : TouchField!.Get<FixedTouchField>()!.TouchDist + Input.LookDelta;
    }
}
