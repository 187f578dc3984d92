using System.Numerics;

namespace Creakhouse.Engine.UI;

/// <summary>
/// The widgets of the loaded scene: layout for the current screen, the draw list for the backend, pointer
/// dispatch to widgets, clicks, "is the pointer over a widget", "the selected widget", and the
/// immediate-mode pass.
/// <para>
/// Pointer dispatch (every pointer event, before the 3D tap): a press goes to the topmost widget that takes
/// the pointer; <see cref="Selected"/> becomes the nearest button or stick at or above it (else the widget
/// itself; null when the press hit no widget); the behaviours of the handling object (see
/// <see cref="PointerHandlers"/>) get <see cref="Behaviour.PointerDown"/>. The release goes to the same
/// object as <see cref="Behaviour.PointerUp"/>, wherever the pointer is, and clicks the pressed button when
/// the pointer is still over it and the button is interactable. A stick held by a pointer follows its moves.
/// </para>
/// </summary>
public sealed class UiSystem
{
    private readonly Runtime _runtime;
    private readonly List<Canvas> _canvases = new();
    private readonly Dictionary<int, PointerPress> _presses = new();
    private readonly Dictionary<int, Vector2> _lastPointer = new();
    private readonly UiDrawList _drawList = new();
    private SceneObject? _selected;
    private UiButton? _hovered;

    internal UiSystem(Runtime runtime)
    {
        _runtime = runtime;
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
        if (!TryPointerPosition(pointerId, out var at)) return false;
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
        Selected = button.Object;
        Fire(button);
        return true;
    }

    private void Fire(UiButton button)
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
        _lastPointer[e.PointerId] = e.Position;
        switch (e.Phase)
        {
            case PointerPhase.Down: Down(e); break;
            case PointerPhase.Move: Move(e); break;
            case PointerPhase.Up: Up(e); break;
        }
    }

    private void Down(PointerEvent e)
    {
        // A press without a release (a lost event) ends the old press first.
        if (_presses.Remove(e.PointerId, out var stale)) EndPress(stale, e.PointerId);

        var hit = UiHitTester.TopmostAt(_canvases, ToCanvasSpace(e.Position));
        if (hit == null)
        {
            Selected = null;
            return;
        }
        var button = PointerHandlers.Nearest<UiButton>(hit);
        var stick = PointerHandlers.Nearest<UiJoystick>(hit);
        if (stick is { IsActiveAndEnabled: false } || stick?.HeldBy is not null) stick = null;
        Selected = ((Component?)button ?? stick)?.Object ?? hit;

        var handler = PointerHandlers.HandlerFor(hit);
        _presses[e.PointerId] = new PointerPress(hit, handler, button, stick);
        if (button != null) button.PressCount++;
        if (stick != null)
        {
            stick.HeldBy = e.PointerId;
            Steer(stick, e.Position);
        }
        PointerHandlers.Send(_runtime, handler, e, down: true);
    }

    private void Move(PointerEvent e)
    {
        if (_presses.TryGetValue(e.PointerId, out var press) && press.Joystick is { } stick && stick.HeldBy == e.PointerId)
            Steer(stick, e.Position);
    }

    private void Up(PointerEvent e)
    {
        if (!_presses.Remove(e.PointerId, out var press)) return;
        EndPress(press, e.PointerId);
        PointerHandlers.Send(_runtime, press.Handler, e, down: false);

        var button = press.Button;
        if (button == null || !button.IsActiveAndEnabled || !button.Interactable) return;
        var now = UiHitTester.TopmostAt(_canvases, ToCanvasSpace(e.Position));
        if (now == null || !now.Transform.IsChildOf(button.Transform)) return;
        Fire(button);
    }

    private void Steer(UiJoystick stick, Vector2 screenPoint)
    {
        var rect = stick.Object.Get<RectTransform>();
        if (rect == null) return;
        var centre = rect.ScreenRect.Center;
        var scale = MathF.Abs(stick.Transform.LossyScale.X);
        stick.TouchInput = UiJoystick.Deflection(ToCanvasSpace(screenPoint) - centre, stick.TravelRadius * scale, stick.Axes);
        stick.MoveHandle();
    }

    private static void EndPress(PointerPress press, int pointerId)
    {
        if (press.Joystick is { } stick && stick.HeldBy == pointerId) stick.Release();
        if (press.Button is { PressCount: > 0 } button) button.PressCount--;
    }

    private bool TryPointerPosition(int pointerId, out Vector2 at)
    {
        var input = _runtime.Input;
        if (pointerId < 0)
        {
            at = input.MousePosition;
            return true;
        }
        var touches = input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].FingerId != pointerId) continue;
            at = touches[i].Position;
            return true;
        }
        // A finger that just lifted is still "where it was" for the release handlers of this frame.
        return _lastPointer.TryGetValue(pointerId, out at);
    }

    /// <summary>Screen pixels (origin top left, y down) to canvas space (origin bottom left, y up).</summary>
    private Vector2 ToCanvasSpace(Vector2 screenPoint) => new(screenPoint.X, _runtime.Screen.Height - screenPoint.Y);

    internal void BeginGuiPass()
    {
        Layout();
        Immediate.Clear();
    }

    internal void SceneUnloaded()
    {
        Selected = null;
        _presses.Clear();
        _lastPointer.Clear();
        _canvases.Clear();
        _hovered = null;
    }
}
