namespace Creakhouse.Game.Replays;

/// <summary>How a level run ended.</summary>
public enum RunOutcome
{
    /// <summary>The chapter's finish (the car, the canoe, the bridge).</summary>
    Escaped,
    /// <summary>A capture that ended the run (the Hard mode's bad end).</summary>
    Caught,
    /// <summary>Back to the main menu (the pause menu's button).</summary>
    LeftToMenu,
    /// <summary>The level began again (the dog's capture in chapter 2).</summary>
    Restarted,
    /// <summary>The game closed during the run.</summary>
    Closed,
    /// <summary>Any other way out of the level.</summary>
    Ended,
}
