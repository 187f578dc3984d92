/*
 * Asks for ad consent by switching between three panels, starting from the question once the saved
 * data is loaded. Either answer is written to AdmobNPA before SaveData is called. Accepting then
 * loads the main scene at once, while declining first shows Panel3, whose agree button leads
 * there.
 */
namespace Creakhouse.Game.Menus;

/// <summary>
/// The privacy-consent dialog: a question, the list of ad partners, and a panel after declining. The
/// choice lives in <see cref="VariblesGlobal.AdmobNPA"/> for this run (0 accepted, 1 declined).
/// </summary>
public sealed class UI_policy : Behaviour
{
    public SceneObject? Panel1;
    public SceneObject? Panel2;
    public SceneObject? Panel3;
    public string PrivacyPolicyLink = DeploymentSettings.PrivacyPolicyLink;

    protected override void Create()
    {
        SaveLoadG.LoadData();
        Show(true, false, false);
    }

    public void btnShowParntners() => Show(false, true, false);

    public void btnPanel2Back() => Show(true, false, false);

    public void btnYes()
    {
        VariblesGlobal.AdmobNPA = 0;
        SaveLoadG.SaveData();
        Runtime.LoadScene("main");
    }

    public void btnNo()
    {
        // The refusal is stored before Panel3 appears, so going back to the question keeps it at 1
        // until btnYes sets 0.
        VariblesGlobal.AdmobNPA = 1;
        SaveLoadG.SaveData();
        SceneLookup.Require(Panel3, "Panel3").SetActive(true);
        SceneLookup.Require(Panel2, "Panel2").SetActive(false);
        SceneLookup.Require(Panel1, "Panel1").SetActive(false);
    }

    public void btnPanel3Agree() => Runtime.LoadScene("main");

    public void btnPanel3Back() => Show(true, false, false);

    public void btnPolicyWeb() => Runtime.App.OpenUrl(PrivacyPolicyLink);

    /// <summary>
    /// Sets all three panels together, so a caller passing a single true leaves no earlier panel
    /// showing.
    /// </summary>
    private void Show(bool first, bool second, bool third)
    {
        SceneLookup.Require(Panel1, "Panel1").SetActive(first);
        SceneLookup.Require(Panel2, "Panel2").SetActive(second);
        SceneLookup.Require(Panel3, "Panel3").SetActive(third);
    }
}
