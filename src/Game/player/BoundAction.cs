namespace Creakhouse.Game.Player;

/// <summary>The actions whose keyboard key the player can choose.</summary>
public enum BoundAction
{
    Use,
    Drop,
    Crouch,
    Fire,
    Drink,
    LeaveHiding,
}
