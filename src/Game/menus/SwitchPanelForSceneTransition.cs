namespace Creakhouse.Game.Menus;

/// <summary>Leads to the scene at build position 1 <see cref="sec"/> seconds after its creation.</summary>
public sealed class SwitchPanelForSceneTransition : Behaviour
{
    public float sec = 5f;

    protected override void Create() => After(sec, () =>
    {
        Runtime.LoadScene(BuildList.Pregame);
        Log.Info("Switch to gameplay scene");
    });

    protected override void PointerDown(PointerEvent e) => Log.Info("Switch to game panel 1");

    public void JustShowAdsWhenSwitching() { }
}
