namespace Creakhouse.Game.Player;

/// <summary>What a message is to the player, which decides whether it may push another off the screen.</summary>
public enum MessageKind
{
    /// <summary>The answer to what the player just did (a refused tap, a find, the car's reply): always shown.</summary>
    Answer,

    /// <summary>Advice offered on the way (a hint volume): gives way to any answer and lapses when it no longer applies.</summary>
    Hint,
}
