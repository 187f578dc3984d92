using Creakhouse.Engine.UI;

namespace Creakhouse.Game.Menus;

/// <summary>The achievements panel: the four names, and a check mark beside each one reached.</summary>
public sealed class PanelAchievements : Behaviour
{
    protected override void Create()
    {
        SetLabel("TextAchive1", VariblesGlobalText.Text58);
        SetLabel("TextAchive2", VariblesGlobalText.Text60);
        SetLabel("TextAchive3", VariblesGlobalText.Text59);
        SetLabel("TextAchive4", VariblesGlobalText.Text61);
        int[] flags = [VariblesGlobal.Achievement1, VariblesGlobal.Achievement2, VariblesGlobal.Achievement3, VariblesGlobal.Achievement4];
        for (var i = 0; i < flags.Length; i++)
            if (flags[i] == 0) Destroy(Part("Acheck" + (i + 1)));
    }

    private void SetLabel(string name, string text) =>
        (Part(name).Get<UiLabel>() ?? throw new MissingSceneObjectException(name + " (label)")).Text = text;

    // The panel's own parts: its set-up runs as it is first shown, while the engine is still marking its
    // children active, so they are looked up below the panel rather than among the active objects.
    private SceneObject Part(string name) =>
        Object.FindChild(name) is { IsDestroyed: false, ActiveSelf: true } part ? part : SceneLookup.Require(Scene, name);
}
