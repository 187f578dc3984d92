using Creakhouse.Engine;

namespace Creakhouse.Game.Menus;

/// <summary>The main menu's list of kept runs.</summary>
public sealed class ReplayList : Behaviour
{
    /// <summary>Set when a replay started from the list is over: the menu opens the list again.</summary>
    public static bool OpenOnReturn { get; set; }
}
