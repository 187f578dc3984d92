using System.Numerics;

namespace Creakhouse.Engine.UI;

/// <summary>
/// The widgets of the loaded scene: layout for the current screen, the draw list for the backend, pointer
/// dispatch to widgets, clicks, "is the pointer over a widget", "the selected widget", and the
/// immediate-mode pass. Pointer events reach the widgets through <see cref="WidgetPointers"/>.
/// </summary>
public sealed class UiSystem
{
    private readonly Runtime _runtime;
    private readonly List<Canvas> _canvases = new();
    private readonly WidgetPointers _pointers;
    private readonly UiDrawList _drawList = new();
    private SceneObject? _selected;
    private UiButton? _hovered;

    internal UiSystem(Runtime runtime)
    {
        _runtime = runtime;
        _pointers = new WidgetPointers(runtime, this);
        Immediate = new ImmediateGui();
    }

    /// <summary>Labels drawn by behaviours in this frame's GUI pass.</summary>
    public ImmediateGui Immediate { get; }

    /// <summary>The widget last pressed (its button, if it sits in one); null when the press hit no widget.</summary>
    public SceneObject? Selected
    {
        get => _selected is { IsDestroyed: false } ? _selected : null;
        internal set => _selected = value;
    }

    // ---------------- layout and drawing ----------------

    /// <summary>Lays every active canvas out for the current screen (runs every frame before the GUI pass, and on demand).</summary>
    public void Layout() => UiLayout.Run(_runtime.Scene, _canvases);

    /// <summary>Lays out and lists what to draw this frame (see <see cref="UiDrawList"/>); the list is reused.</summary>
    public UiDrawList BuildDrawList()
    {
        Layout();
        UpdateHover();
        UiDrawListBuilder.Build(_drawList, _canvases, Immediate, _runtime.Screen);
        return _drawList;
    }

    /// <summary>The button under the mouse lights up; touch screens have no hover (the mouse never moved from 0,0).</summary>
    private void UpdateHover()
    {
        var mouse = _runtime.Input.MousePosition;
        var over = mouse == Vector2.Zero ? null : UiHitTester.TopmostAt(_canvases, ToCanvasSpace(mouse));
        var button = over == null ? null : PointerHandlers.Nearest<UiButton>(over);
        if (button == _hovered) return;
        if (_hovered != null) _hovered.IsHovered = false;
        _hovered = button;
        if (button != null) button.IsHovered = true;
    }

    // ---------------- hit testing ----------------

    /// <summary>The topmost widget taking the pointer at a screen point (pixels, origin top left, y down), or null.</summary>
    public SceneObject? WidgetAt(Vector2 screenPoint)
    {
        Layout();
        return UiHitTester.TopmostAt(_canvases, ToCanvasSpace(screenPoint));
    }

    /// <summary>True when the pointer is over a widget that takes pointer events (the mouse by default).</summary>
    public bool IsPointerOverWidget(int pointerId = InputState.MousePointerId)
    {
        if (!_pointers.TryPosition(pointerId, out var at)) return false;
        return WidgetAt(at) != null;
    }

    /// <summary>A widget's centre in screen pixels (origin top left), for the automation's taps; null without a rectangle.</summary>
    public Vector2? ScreenPointOf(SceneObject? widget)
    {
        var rect = widget?.Get<RectTransform>();
        if (rect == null || widget!.IsDestroyed) return null;
        Layout();
        return UiDrawListBuilder.CentreTopLeft(rect, _runtime.Screen.Height);
    }

    // ---------------- clicks ----------------

    /// <summary>
    /// Clicks a button as a press and release on it would (the automation's <c>click WIDGET</c>): it becomes
    /// the selected widget, <see cref="UiButton.Clicked"/> is raised and its bindings run. False (and a log line)
    /// when the object has no live, interactable button. A widget inside a button (its text) clicks that button.
    /// </summary>
    public bool Click(SceneObject? widget)
    {
        var button = widget == null || widget.IsDestroyed ? null : PointerHandlers.Nearest<UiButton>(widget);
        if (button == null)
        {
            _runtime.Log.Warning($"click: '{widget?.Name}' is not a button");
            return false;
        }
        if (!button.IsActiveAndEnabled || !button.Interactable)
        {
            _runtime.Log.Warning($"click: the button '{button.Object.Name}' is hidden or not interactable");
            return false;
        }
        _runtime.Recording.Clicked(widget!.Name);
        Selected = button.Object;
        Fire(button);
        return true;
    }

    /// <summary>Raises the button's listeners and runs its bindings, each guarded.</summary>
    internal void Fire(UiButton button)
    {
        var name = button.Object.Name;
        try { button.RaiseClicked(); }
        catch (Exception ex) { Guard.Report(_runtime.Log, button, "click listener", ex); }
        var bindings = button.Bindings;
        for (var i = 0; i < bindings.Count; i++)
            ButtonBindings.Invoke(_runtime.Log, bindings[i].Target, bindings[i].Method, $"button '{name}'");
    }

    // ---------------- pointer dispatch ----------------

    internal void Dispatch(PointerEvent e)
    {
        Layout();
        _pointers.Dispatch(e);
    }

    /// <summary>The widgets laid out last, back to front.</summary>
    internal List<Canvas> Canvases => _canvases;

    /// <summary>Screen pixels (origin top left, y down) to canvas space (origin bottom left, y up).</summary>
    internal Vector2 ToCanvasSpace(Vector2 screenPoint) => new(screenPoint.X, _runtime.Screen.Height - screenPoint.Y);

    internal void BeginGuiPass()
    {
        Layout();
        Immediate.Clear();
    }

    internal void SceneUnloaded()
    {
        Selected = null;
        _pointers.Clear();
        _canvases.Clear();
        _hovered = null;
    }
}
