namespace Creakhouse.Game.Menus;

/// <summary>The animation booleans of the figures, in the order a change clears them.</summary>
public static class InfoFigureParameters
{
    public static readonly string[] Human = ["die", "search", "idle", "attack", "walk"];
    public static readonly string[] Dog = ["isIdle", "isWalking", "isWalking2", "isAttacking", "isEat"];
}
