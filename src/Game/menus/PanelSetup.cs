using System.Globalization;
using Creakhouse.Engine.UI;

namespace Creakhouse.Game.Menus;

/// <summary>
/// The settings panel: the look sensitivity in steps of 0.05 (saved at every step) and the way back to the
/// main menu. It does not pause anything. Each panel works with its own labels and closes itself, so a second
/// one open at the same time works on its own.
/// </summary>
public sealed class PanelSetup : Behaviour
{
    public const float Step = 0.05f;
    /// <summary>The range the steps keep the sensitivity in.</summary>
    public const float Lowest = Step, Highest = 3.0f;

    public SceneObject? SensText;
    public SceneObject? SensTitle;
    public string sceneName = "";

    protected override void Create()
    {
        sceneName = Scene.Name;
        SensText = SceneLookup.Require(Object.FindChild("TextSensitivity"), "TextSensitivity");
        SensTitle = SceneLookup.Require(Object.FindChild("TextTitleSens"), "TextTitleSens");
        ShowValue();
        Label(SensTitle).Text = VariblesGlobalText.Text24 ?? "";
    }

    public void SensPlus() => Apply(Raised(VariblesGlobal.Sensitivity));

    public void SensMinus() => Apply(Lowered(VariblesGlobal.Sensitivity));

    public void CloseSetup() => Destroy(Object);

    public void ButtonMainMenu()
    {
        if (sceneName == "main") CloseSetup();
        else Runtime.LoadScene(BuildList.Main);
    }

    /// <summary>One step up; anything above 2.0 jumps to 3.0.</summary>
    public static float Raised(float sensitivity)
    {
        var s = sensitivity + Step;
        if (s > 2.0f) s = Highest;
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
