namespace Creakhouse.Game.Player;

/// <summary>
/// The keyboard key of each action as the player chose it (<see cref="KeyBindings"/> reads and changes them).
/// Public fields of the game's shared state, so a replay plays its run with the keys it was played with.
/// </summary>
public static class ChosenKeys
{
    public static Key WalkForward = Key.W;
    public static Key WalkBack = Key.S;
    public static Key WalkLeft = Key.A;
    public static Key WalkRight = Key.D;
    public static Key Use = Key.E;
    public static Key Drop = DesktopIconKeys.Drop;
    public static Key Crouch = DesktopIconKeys.Crouch;
    public static Key Fire = DesktopIconKeys.Fire;
    public static Key Drink = DesktopIconKeys.Drink;
    public static Key LeaveHiding = DesktopIconKeys.LeaveHiding;
}
