namespace Creakhouse.Engine.UI;

/// <summary>
/// The widgets of the loaded scene: pointer dispatch to them, "is the pointer over a widget",
/// "the selected widget", and the immediate-mode pass. (Placeholder until the UI layer lands.)
/// </summary>
public sealed class UiSystem
{
    private readonly Runtime _runtime;

    internal UiSystem(Runtime runtime)
    {
        _runtime = runtime;
        Immediate = new ImmediateGui();
    }

    /// <summary>Labels drawn by behaviours in this frame's GUI pass.</summary>
    public ImmediateGui Immediate { get; }

    /// <summary>The widget last pressed (a button or any pointer target); null when the press hit no widget.</summary>
    public SceneObject? Selected { get; internal set; }

    /// <summary>True when the pointer is over a widget that takes pointer events.</summary>
    public bool IsPointerOverWidget(int pointerId = InputState.MousePointerId) => false;

    internal void Dispatch(PointerEvent e) { }

    internal void BeginGuiPass() => Immediate.Clear();

    internal void SceneUnloaded() => Selected = null;
}
