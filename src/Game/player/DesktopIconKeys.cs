using Creakhouse.Engine;

namespace Creakhouse.Game.Player;

/// <summary>
/// The keyboard and gamepad stand-ins for the head-up icons: a key clicks its icon exactly as a tap would,
/// and only while the icon is on screen (no drop with an empty hand, no fire without the stun gun).
/// Taps on objects (E, gamepad A) are the engine input layer's crosshair tap (<see cref="CrosshairTap"/>).
/// </summary>
public sealed class DesktopIconKeys : Behaviour
{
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
        if (Pressed(Drop, PadDrop)) ClickIcon("IcoDropDown");
        if (Pressed(Crouch, PadCrouch))
        {
            if (!ClickIcon("IcoDown")) ClickIcon("IcoUp");
        }
        if (Pressed(Fire, PadFire)) ClickIcon("IcoShoot");
        if (Pressed(Drink, PadDrink)) ClickIcon("IcoBankaEnergy");
        if (Pressed(LeaveHiding, PadLeaveHiding)) ClickIcon("icoShowMe");
    }

    private bool Pressed(Key key, Key pad) => Input.WasPressed(key) || Input.WasPressed(pad);

    private bool ClickIcon(string name)
    {
        var icon = Find(name);
        return icon != null && Runtime.Ui.Click(icon);
    }
}
