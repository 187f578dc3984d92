namespace Creakhouse.Game.Menus;

/// <summary>The character screen's selector: one figure at a time, and the way back to the main menu.</summary>
public sealed class ChInfoMain : Behaviour
{
    public SceneObject? Ma;
    public SceneObject? Pa;
    public SceneObject? Dog;
    /// <summary>A slot for a fourth figure that nothing fills.</summary>
    public SceneObject? Son;

    protected override void Create()
    {
        Ma = SceneLookup.Require(Scene, "GrandMA");
        Pa = SceneLookup.Require(Scene, "GrandPA");
        Dog = SceneLookup.Require(Scene, "DogGrandPa");
        Pa.SetActive(false);
        Dog.SetActive(false);
    }

    public void SelectMa() { HideAll(); SceneLookup.Require(Ma, "GrandMA").SetActive(true); }

    public void SelectPa() { HideAll(); SceneLookup.Require(Pa, "GrandPA").SetActive(true); }

    public void SelectDog() { HideAll(); SceneLookup.Require(Dog, "DogGrandPa").SetActive(true); }

    public void SelectSon() => HideAll();

    public void HideAll()
    {
        SceneLookup.Require(Ma, "GrandMA").SetActive(false);
        SceneLookup.Require(Pa, "GrandPA").SetActive(false);
        SceneLookup.Require(Dog, "DogGrandPa").SetActive(false);
    }

    public void BackMenu() => Runtime.LoadScene("main");
}
