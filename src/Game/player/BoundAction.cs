namespace Creakhouse.Game.Player;

/// <summary>The actions whose keyboard key the player can choose, in the order the controls page and the progress file list them.</summary>
public enum BoundAction
{
    WalkForward,
    WalkBack,
    WalkLeft,
    WalkRight,
    Use,
    Drop,
    Crouch,
    Fire,
    Drink,
    LeaveHiding,
}
