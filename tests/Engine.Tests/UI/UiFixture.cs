using Creakhouse.Engine.Hosting;
using Creakhouse.Engine.UI;

namespace Creakhouse.Engine.Tests.UI;

/// <summary>A runtime on a virtual screen with a scene built by the test, played by the headless host.</summary>
public sealed class UiFixture
{
    public UiFixture(int width, int height, Action<Scene> build)
    {
        Runtime = new Runtime(new RuntimeOptions { Seed = 1, ScreenWidth = width, ScreenHeight = height });
        Runtime.Log.EchoToConsole = false;
        Host = new HeadlessHost(Runtime);
        Runtime.LoadSceneNow("ui-test", build);
    }

    public Runtime Runtime { get; }
    public HeadlessHost Host { get; }
    public Scene Scene => Runtime.Scene;
    public UiSystem Ui => Runtime.Ui;

    public SceneObject Object(string name) =>
        Scene.FindIncludingInactive(name) ?? throw new InvalidOperationException($"no object '{name}' in the test scene");

    public UiRect RectOf(string name)
    {
        Ui.Layout();
        return Object(name).Get<RectTransform>()!.ScreenRect;
    }

    /// <summary>A pointer event through the real input path, dispatched by the next frame.</summary>
    public void Pointer(float x, float y, PointerPhase phase, int id = InputState.MousePointerId) =>
        Runtime.Input.QueuePointer(new PointerEvent(id, new System.Numerics.Vector2(x, y), phase));

    /// <summary>Press and release at a screen point (origin top left), one frame each.</summary>
    public void Tap(float x, float y, int id = InputState.MousePointerId)
    {
        Pointer(x, y, PointerPhase.Down, id);
        Host.Frame();
        Pointer(x, y, PointerPhase.Up, id);
        Host.Frame();
    }
}
