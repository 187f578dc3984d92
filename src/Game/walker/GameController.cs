namespace Creakhouse.Game.Walker;

/// <summary>The walker scene's timing: the frame rate asked of the window, and slow motion on a control.</summary>
public sealed class GameController : Behaviour
{
    public int targetFrameRate = 60;
    public float slowMotion = 0.2f;

    protected override void Create() => Runtime.App.TargetFrameRate = targetFrameRate;

    /// <summary>Normal speed becomes slow motion; any other speed goes back to normal.</summary>
    public void ToggleSlowMotion()
    {
        Time.TimeScale = Time.TimeScale == 1f ? slowMotion : 1f;
    }
}
