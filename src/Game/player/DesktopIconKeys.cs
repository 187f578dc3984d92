namespace Creakhouse.Game.Player;

/// <summary>
/// The keyboard and gamepad stand-ins for the head-up icons: a key clicks its icon exactly as a tap would,
/// and only while the icon is on screen (no drop with an empty hand, no fire without the stun gun).
/// Taps on objects (E, gamepad A) are the engine input layer's crosshair tap (<see cref="CrosshairTap"/>).
/// </summary>
public sealed class DesktopIconKeys : Behaviour
{
    // The first keys; the player may choose others (KeyBindings), the pad's buttons stay.
    public const Key Drop = Key.Q;
    public const Key Crouch = Key.C;
    public const Key Fire = Key.F;
    public const Key Drink = Key.R;
    public const Key LeaveHiding = Key.H;

    public const Key PadDrop = Key.GamepadB;
    public const Key PadCrouch = Key.GamepadY;
    public const Key PadFire = Key.GamepadRightShoulder;
    public const Key PadDrink = Key.GamepadLeftShoulder;
    public const Key PadLeaveHiding = Key.GamepadX;

    protected override void Tick()
    {
        // A key pressed in the pause menu (choosing a key, say) does not act in the level behind it, nor one
        // pressed while the fly-over holds the controls.
        if (Runtime.Paused || ControlsBlock.IsUp(Scene)) return;
        if (Pressed(BoundAction.Drop)) ClickIcon("IcoDropDown");
        if (Pressed(BoundAction.Crouch))
        {
            if (!ClickIcon("IcoDown")) ClickIcon("IcoUp");
        }
        if (Pressed(BoundAction.Fire)) ClickIcon("IcoShoot");
        if (Pressed(BoundAction.Drink)) ClickIcon("IcoBankaEnergy");
        if (Pressed(BoundAction.LeaveHiding)) ClickIcon("icoShowMe");
    }

    private bool Pressed(BoundAction action) =>
        Input.WasPressed(KeyBindings.KeyOf(action)) || Input.WasPressed(KeyBindings.PadOf(action));

    private bool ClickIcon(string name)
    {
        var icon = Find(name);
        return icon != null && Runtime.Ui.Click(icon);
    }
}
