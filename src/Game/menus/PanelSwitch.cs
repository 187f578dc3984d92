namespace Creakhouse.Game.Menus;

/// <summary>The panel swap the switching behaviours share: one panel hidden, up to two shown.</summary>
internal static class PanelSwitch
{
    public static void Swap(SceneObject? hide, SceneObject? show, SceneObject? show2)
    {
        SceneLookup.Require(hide, "objectToDeactivate").SetActive(false);
        SceneLookup.Require(show, "objectToActivate").SetActive(true);
        SceneLookup.Require(show2, "objectToActivate2").SetActive(true);
    }
}
