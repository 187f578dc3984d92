using Creakhouse.Engine;

namespace Creakhouse.Game.Menus;

/// <summary>The achievements panel: the four names, and a check mark beside each one reached.</summary>
public sealed class PanelAchievements : Behaviour
{
    protected override void Create()
    {
        SceneLookup.SetLabel(Scene, "TextAchive1", VariblesGlobalText.Text58);
        SceneLookup.SetLabel(Scene, "TextAchive2", VariblesGlobalText.Text60);
        SceneLookup.SetLabel(Scene, "TextAchive3", VariblesGlobalText.Text59);
        SceneLookup.SetLabel(Scene, "TextAchive4", VariblesGlobalText.Text61);
        int[] flags = [VariblesGlobal.Achievement1, VariblesGlobal.Achievement2, VariblesGlobal.Achievement3, VariblesGlobal.Achievement4];
        for (var i = 0; i < flags.Length; i++)
            if (flags[i] == 0) Destroy(SceneLookup.Require(Scene, "Acheck" + (i + 1)));
    }
}
