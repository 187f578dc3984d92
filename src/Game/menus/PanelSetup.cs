using System.Globalization;
using Creakhouse.Engine;
using Creakhouse.Engine.UI;

namespace Creakhouse.Game.Menus;

/// <summary>
/// The settings panel: the look sensitivity in steps of 0.05 (saved at every step) and the way back to the
/// main menu. It does not pause anything.
/// </summary>
public sealed class PanelSetup : Behaviour
{
    public const float Step = 0.05f;

    public SceneObject? SensText;
    public SceneObject? SensTitle;
    public string sceneName = "";

    protected override void Create()
    {
        sceneName = Scene.Name;
        SensText = SceneLookup.Require(Scene, "TextSensitivity");
        SensTitle = SceneLookup.Require(Scene, "TextTitleSens");
        ShowValue();
        Label(SensTitle).Text = VariblesGlobalText.Text24 ?? "";
    }

    public void SensPlus() => Apply(Raised(VariblesGlobal.Sensitivity));

    public void SensMinus() => Apply(Lowered(VariblesGlobal.Sensitivity));

    public void CloseSetup() => Destroy(Find("PanelSetup"));

    public void ButtonMainMenu()
    {
        if (sceneName == "main") CloseSetup();
        else Runtime.LoadScene(BuildList.Main);
    }

    /// <summary>One step up; anything above 2.0 jumps to 3.0.</summary>
    public static float Raised(float sensitivity)
    {
        var s = sensitivity + Step;
        if (s > 2.0f) s = 3.0f;
        return RoundToCents(s);
    }

    /// <summary>One step down; never below 0.05.</summary>
    public static float Lowered(float sensitivity)
    {
        var s = sensitivity - Step;
        if (s <= 0f) s = Step;
        return RoundToCents(s);
    }

    /// <summary>The text a sensitivity shows as (the shortest float text, decimal point).</summary>
    public static string Format(float sensitivity) => sensitivity.ToString(CultureInfo.InvariantCulture);

    private static float RoundToCents(float s) => (float)Math.Round((double)s, 2, MidpointRounding.ToEven);

    private void Apply(float sensitivity)
    {
        VariblesGlobal.Sensitivity = sensitivity;
        ShowValue();
        SaveLoadG.SaveData();
    }

    private void ShowValue() => Label(SensText).Text = Format(VariblesGlobal.Sensitivity);

    private static UiLabel Label(SceneObject? o) =>
        SceneLookup.Require(o, "label").Get<UiLabel>() ?? throw new MissingSceneObjectException(o!.Name + " (label)");
}
