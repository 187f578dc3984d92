namespace Creakhouse.Game.Scenes.Sounds;

/// <summary>What kind of sound a clip is; each kind has its own loudness in the mix (see <see cref="SoundLevels"/>).</summary>
public enum SoundCategory
{
    /// <summary>Feet on the boards: the player's and the pursuers'.</summary>
    Steps,
    /// <summary>Small things in the player's hands: an item set down, a key pressed, a drink.</summary>
    Handling,
    /// <summary>Things breaking, ringing, sparking.</summary>
    Objects,
    Doors,
    /// <summary>Laughs, screams, barks, the whistle.</summary>
    Voices,
    Music,
    /// <summary>Short pieces of music that mark a moment: the success jingle, the capture sting.</summary>
    Stingers,
    /// <summary>What lies under everything: the house's drone, the radio, the engine, the heartbeat.</summary>
    Beds,
}
