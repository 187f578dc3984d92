/*
 * Sets up the grandpa figure by naming his camera, walk boolean and parameters for InfoFigure.
 */
using Creakhouse.Game.Pursuers;

namespace Creakhouse.Game.Menus;

/// <summary>The grandpa on the character screen, walking silently.</summary>
public sealed class ChInfoPa : InfoFigure
{
    public string sceneName = "";

    protected override string CaptureCameraName => "CameraGrandPA";
    protected override string WalkParameter => "walk";
    protected override string[] Parameters => FigureAnimation.Human;

    protected override void Create()
    {
        sceneName = Scene.Name;
        base.Create();
        // Must follow base.Create, which fills StepSound; a figure without an AudioSource stays
        // null and is skipped.
        if (StepSound != null) StepSound.Volume = 0f;
    }
}
