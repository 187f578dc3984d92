namespace Creakhouse.Game.Menus;

/// <summary>Swaps panels once, <see cref="sec"/> seconds of game time after its creation.</summary>
public sealed class LoadingPanel : Behaviour
{
    public SceneObject? objectToActivate;
    public SceneObject? objectToActivate2;
    public SceneObject? objectToDeactivate;
    public float sec = 11f;

    protected override void Create() => After(sec, () => PanelSwitch.Swap(objectToDeactivate, objectToActivate, objectToActivate2));
}
