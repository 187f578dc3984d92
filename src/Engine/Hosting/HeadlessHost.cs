namespace Creakhouse.Engine.Hosting;

/// <summary>
/// Runs the frame loop with no window: a fixed frame duration on a virtual screen. Tests drive it
/// in-process; the command line runs it with --headless.
/// </summary>
public sealed class HeadlessHost
{
    public const float DefaultFrameDuration = 1f / 60f;

    public HeadlessHost(Runtime runtime, float frameDuration = DefaultFrameDuration)
    {
        Runtime = runtime;
        FrameDuration = frameDuration > 0 && float.IsFinite(frameDuration) ? frameDuration : DefaultFrameDuration;
        runtime.App.UrlOpener ??= url => runtime.Log.Info($"link not opened in the headless host: {url}");
    }

    public Runtime Runtime { get; }
    public float FrameDuration { get; set; }

    /// <summary>One frame; while a replay is to play, one frame of the replay instead (and it is closed once it is over).</summary>
    public void Frame()
    {
        if (Runtime.Playback is { } replay) replay.StepUnwatched();
        else Runtime.Frame(FrameDuration);
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count && !Runtime.App.QuitRequested; i++) Frame();
    }


    /// <summary>Runs whole frames until at least <paramref name="seconds"/> of host time have passed.</summary>
    public void RunSeconds(float seconds)
    {
        if (!(seconds > 0)) return;
        var frames = (int)Math.Ceiling(seconds / FrameDuration - 1e-6);
        RunFrames(Math.Max(1, frames));
    }
}
