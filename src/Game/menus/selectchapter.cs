using Creakhouse.Game.Flow;

namespace Creakhouse.Game.Menus;

/// <summary>
/// The chapter selector: a chapter button puts up the loading overlay and names the chapter; more than a
/// second after the first press the named chapter loads, so a later press before then wins.
/// </summary>
public sealed class selectchapter : Behaviour
{
    public string NameChapter = "";
    /// <summary>0 idle, 1 counting, 2 load requested.</summary>
    public int state;
    public float timerLoad;

    protected override void Tick()
    {
        if (NameChapter.Length > 0)
        {
            state = 1;
            timerLoad += Time.DeltaTime;
        }
        if (timerLoad > 1.0f && state == 1)
        {
            state = 2;
            // A chapter that is not there: the overlay is lifted and the selector waits for the next choice.
            if (!Runtime.LoadScene(NameChapter))
            {
                NameChapter = "";
                state = 0;
                timerLoad = 0f;
            }
        }
    }

    public void Chapter1() => Choose("game");

    public void Chapter2() => Choose("game2");

    public void Chapter3() => Choose("game3");

    /// <summary>Back to the main menu (the selector's own way out).</summary>
    public void BackMenu() => Runtime.LoadScene("main");

    private void Choose(string scene)
    {
        LoadingOverlay.Show(Scene);
        NameChapter = scene;
    }
}
