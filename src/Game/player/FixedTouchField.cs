using System.Numerics;
using Creakhouse.Engine.UI;

namespace Creakhouse.Game.Player;

/// <summary>
/// The invisible look field: while a finger (or the mouse) holds it, <see cref="TouchDist"/> is how far
/// that pointer moved since the previous frame, in pixels with y up (so dragging up looks up).
/// </summary>
// Reads its pointer before the input bridge passes the motion on, so a drag turns the view in the same frame.
[RunOrder(-20)]
public sealed class FixedTouchField : Behaviour
{
    public Vector2 TouchDist;
    public Vector2 PointerOld;
    public int PointerId;
    public new bool Pressed;

    protected override void Create()
    {
        var image = Object.Get<UiImage>();
        if (image != null) image.Color = image.Color.WithAlpha(0f);
    }

    protected override void PointerDown(PointerEvent e)
    {
        // The desktop's interact key taps at the crosshair with the mouse's pointer while the real mouse
        // stays where it is; following that pointer would swing the view to the mouse.
        if (e.PointerId < 0 && Input.CrosshairTap.IsHeld) return;
        Pressed = true;
        PointerId = e.PointerId;
        PointerOld = e.Position;
    }

    protected override void PointerUp(PointerEvent e) => Pressed = false;

    protected override void Tick()
    {
        if (!Pressed)
        {
            TouchDist = Vector2.Zero;
            return;
        }
        var touches = Input.Touches;
        var now = PointerId >= 0 && PointerId < touches.Count ? touches[PointerId].Position : Input.MousePosition;
        var moved = now - PointerOld;
        // Screen pixels grow downwards; the look works with y up.
        TouchDist = new Vector2(moved.X, -moved.Y);
        PointerOld = now;
    }
}
