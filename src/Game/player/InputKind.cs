namespace Creakhouse.Game.Player;

/// <summary>What the player plays with, as far as the head-up display cares.</summary>
public enum InputKind
{
    MouseKeyboard,
    Gamepad,
    Touch,
}
