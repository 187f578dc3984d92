using Creakhouse.Engine.Rendering;

namespace Creakhouse.Game.Scenes.Final2;

/// <summary>
/// The camera of one ending of the chapter-2 finish: it shows only while that ending's canoe or walker is in
/// the scene, so the ending that plays is the one on screen.
/// </summary>
public sealed class EndingView : Behaviour
{
    public SceneObject? Ending;

    protected override void Create() => Follow();

    protected override void LateTick() => Follow();

    private void Follow()
    {
        var camera = Object.Get<Camera>();
        if (camera == null) return;
        var playing = Ending is { IsDestroyed: false, IsDestroyPending: false };
        if (camera.Enabled != playing) camera.Enabled = playing;
    }
}
