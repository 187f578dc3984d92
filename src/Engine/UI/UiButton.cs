namespace Creakhouse.Engine.UI;

/// <summary>
/// A tappable widget. A click (pointer down and up on the same button) calls its bindings: public methods
/// without arguments, found by name on a target object's behaviours, as scene data binds them.
/// A button takes the pointer over its own rectangle even without an image.
/// </summary>
public sealed class UiButton : Component
{
    private readonly List<(SceneObject Target, string Method)> _bindings = new();

    public bool Interactable { get; set; } = true;
    public IReadOnlyList<(SceneObject Target, string Method)> Bindings => _bindings;

    /// <summary>True while a pointer that went down on the button is still down.</summary>
    public bool IsPressed => PressCount > 0;

    /// <summary>True while the mouse is over the button (as of the last draw list).</summary>
    public bool IsHovered { get; internal set; }

    internal int PressCount;

    /// <summary>Code listeners (the engine's own widgets); scene data uses <see cref="Bind"/>.</summary>
    public event Action? Clicked;

    /// <summary>On click, call <paramref name="method"/> on the first behaviour of <paramref name="target"/> that has it.</summary>
    public UiButton Bind(SceneObject target, string method)
    {
        _bindings.Add((target, method));
        return this;
    }

    /// <summary>Forgets every binding (scene data that rebinds a button at run time).</summary>
    public void ClearBindings() => _bindings.Clear();

    internal void RaiseClicked() => Clicked?.Invoke();

    protected internal override void Deactivated()
    {
        PressCount = 0;
        IsHovered = false;
    }
}
