using Creakhouse.Game.Flow;

namespace Creakhouse.Game.Menus;

/// <summary>The chapter-1 finish screen's buttons.</summary>
public sealed class FinishUi : Behaviour
{
    public void ButtonMainMenu() => LoadingOverlay.ShowAndLoad(Scene, "main");

    /// <summary>Left without an action on this finish screen.</summary>
    public void RateGame() { }
}
