namespace Creakhouse.Game.Menus;

/// <summary>Whose keys a level's pause menu lists: the first-person player's in the house and the yard, or the walker's seen from behind on the road at dawn.</summary>
public enum ControlsScheme
{
    FirstPerson,
    Walker,
}
