/*
 * Runs a finish screen on two countdowns that start together. Create writes the labels and hides
 * both panels, then Tick moves State from 0 to 1 to 2, showing one panel at each change, while the
 * buttons lead to the main menu or the store page.
 */
using Creakhouse.Engine.Audio;
using Creakhouse.Game.Flow;

namespace Creakhouse.Game.Menus;

/// <summary>
/// A finish screen that names the win, fades the finish music out once its first panel shows and reveals
/// its second panel later.
/// </summary>
public sealed class Game2FinishPromo : Behaviour
{
    public SceneObject? Panel1;
    public SceneObject? Panel2;
    public float Timer1 = 18f;
    public float Timer2 = 28f;
    /// <summary>0 waiting, 1 first panel shown, 2 both panels shown.</summary>
    public int State;
    public string StorePagePrefix = DeploymentSettings.StorePagePrefix;

    private static readonly string[] MusicObjects = ["Finish1", "Finish2"];

    protected override void Create()
    {
        SceneLookup.SetLabel(Scene, "TextRate", VariblesGlobalText.Text30);
        SceneLookup.SetLabel(Scene, "TextMain", VariblesGlobalText.Text31);
        SceneLookup.SetLabel(Scene, "FinishText", VariblesGlobalText.Text29);
        State = 0;
        SceneLookup.Require(Panel1, "Panel1").SetActive(false);
        SceneLookup.Require(Panel2, "Panel2").SetActive(false);
    }

    protected override void Tick()
    {
        var dt = Time.DeltaTime;
        Timer1 -= dt;
        if (Timer1 < 0 && State == 0)
        {
            State = 1;
            Panel1?.SetActive(true);
        }
        // State may have become 1 just above, so the fade starts in the tick that shows the panel.
        // Each source loses 1.0 of volume a second: from full it is silent after about one second.
        if (State == 1)
        {
            foreach (var name in MusicObjects)
            {
                var source = Find(name)?.Get<AudioSource>();
                if (source != null) source.Volume = Math.Max(0f, source.Volume - dt);
            }
        }
        Timer2 -= dt;
        // Requiring State 1 keeps the order even if Timer2 is set shorter than Timer1. With 18 and
        // 28 the second panel follows ten seconds after the first.
        if (Timer2 < 0 && State == 1)
        {
            State = 2;
            Panel2?.SetActive(true);
        }
    }

    public void ButtonMainMenu() => LoadingOverlay.ShowAndLoad(Scene, "main");

    public void RateGame() => Runtime.App.OpenUrl(StorePagePrefix + Runtime.App.PackageIdentifier);
}
