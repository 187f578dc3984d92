using System.Numerics;

namespace Creakhouse.Engine.UI;

/// <summary>
/// Pointer events on widgets (every event, before the 3D tap). A press goes to the topmost widget that
/// takes the pointer; <see cref="UiSystem.Selected"/> becomes the nearest button or stick at or above it
/// (else the widget itself; null when the press hit no widget); the behaviours of the handling object (see
/// <see cref="PointerHandlers"/>) get <see cref="Behaviour.PointerDown"/>. The release goes to the same
/// object as <see cref="Behaviour.PointerUp"/>, wherever the pointer is, and clicks the pressed button when
/// the pointer is still over it and the button is interactable. A stick held by a pointer follows its
/// moves and lets go on the release.
/// </summary>
internal sealed class WidgetPointers(Runtime runtime, UiSystem ui)
{
    private readonly Runtime _runtime = runtime;
    private readonly UiSystem _ui = ui;
    private readonly Dictionary<int, PointerPress> _presses = new();
    private readonly Dictionary<int, Vector2> _lastPointer = new();

    public void Dispatch(PointerEvent e)
    {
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

        var hit = UiHitTester.TopmostAt(_ui.Canvases, _ui.ToCanvasSpace(e.Position));
        if (hit == null)
        {
            _ui.Selected = null;
            return;
        }
        var button = PointerHandlers.Nearest<UiButton>(hit);
        var stick = PointerHandlers.Nearest<UiJoystick>(hit);
        if (stick is { IsActiveAndEnabled: false } || stick?.HeldBy is not null) stick = null;
        _ui.Selected = ((Component?)button ?? stick)?.Object ?? hit;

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
        var now = UiHitTester.TopmostAt(_ui.Canvases, _ui.ToCanvasSpace(e.Position));
        if (now == null || !now.Transform.IsChildOf(button.Transform)) return;
        _ui.Fire(button);
    }

    private void Steer(UiJoystick stick, Vector2 screenPoint)
    {
        var rect = stick.Object.Get<RectTransform>();
        if (rect == null) return;
        var centre = rect.ScreenRect.Center;
        var scale = MathF.Abs(stick.Transform.LossyScale.X);
        stick.TouchInput = UiJoystick.Deflection(_ui.ToCanvasSpace(screenPoint) - centre, stick.TravelRadius * scale, stick.Axes);
        stick.MoveHandle();
    }

    private static void EndPress(PointerPress press, int pointerId)
    {
        if (press.Joystick is { } stick && stick.HeldBy == pointerId) stick.Release();
        if (press.Button is { PressCount: > 0 } button) button.PressCount--;
    }

    /// <summary>Where a pointer is: the mouse, a finger down, or where a finger last was.</summary>
    public bool TryPosition(int pointerId, out Vector2 at)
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

    public void Clear()
    {
        _presses.Clear();
        _lastPointer.Clear();
    }
}
