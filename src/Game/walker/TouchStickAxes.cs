using Creakhouse.Engine.UI;

namespace Creakhouse.Game.Walker;

/// <summary>
/// Feeds the on-screen stick into the named walk axes while a finger holds it, and clears them once on
/// release, so keys, gamepad and scripts keep the axes otherwise.
/// </summary>
public sealed class TouchStickAxes : Behaviour
{
    public UiJoystick? joystick;

    private bool feeding;

    protected override void Tick()
    {
        if (joystick == null) return;
        if (joystick.HeldBy != null)
        {
            Input.SetAxis(NamedAxesBindings.Horizontal, joystick.TouchInput.X);
            Input.SetAxis(NamedAxesBindings.Vertical, joystick.TouchInput.Y);
            feeding = true;
        }
        else if (feeding)
        {
            Input.SetAxis(NamedAxesBindings.Horizontal, 0f);
            Input.SetAxis(NamedAxesBindings.Vertical, 0f);
            feeding = false;
        }
    }
}
