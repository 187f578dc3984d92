namespace Creakhouse.Game.Player;

/// <summary>Sound resources the player's own behaviours create.</summary>
public static class PlayerSounds
{
    /// <summary>An item laid down or dropped.</summary>
    public const string PutDown = "Sound/SoundPut";
}
