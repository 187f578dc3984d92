/*
 * Turns the input of each frame into a flag word followed by the fields that differ from the frame
 * before. Write first compares everything with the remembered values, then writes the fields in a
 * fixed order that the reader repeats, and last remembers the new values. Clicks are queued
 * between frames and leave with the next Write. Reset must precede a new recording, and every
 * frame must go through Write in order, since each one is the base of the next.
 */
using System.Numerics;

namespace Creakhouse.Engine.Replays;

/// <summary>
/// Writes one frame of input as the engine's input layer holds it when the frame starts: the frame time, the
/// pointer events, the keys, the mouse, the stick and the pad's stick, the look motion, named axes, touches, the focus and the
/// screen size — each only when it differs from the frame before. Allocates nothing once its lists have grown.
/// </summary>
internal sealed class InputFrameWriter
{
    private readonly List<Touch> _touches = new();
    private readonly Dictionary<string, float> _axes = new(StringComparer.Ordinal);
    /// <summary>
    /// Unlike its neighbours, this is a queue and not a memory of the last frame: it is emptied
    /// once written.
    /// </summary>
    private readonly List<string> _clicks = new();
    private float _dt;
    private Vector2 _mouse;
    private Vector2 _stick;
    private Vector2 _pad;
    private UInt128 _held;
    private bool _focus = true;
    private int _width, _height;

    /// <summary>Back to the state a playback starts from.</summary>
    public void Reset()
    {
        _touches.Clear();
        _axes.Clear();
        _clicks.Clear();
        _dt = 0f;
        _mouse = _stick = _pad = Vector2.Zero;
        _held = 0;
        _focus = true;
        // With size 0 remembered, the first frame of a real window differs and so carries its
        // size, which the reader demands.
        _width = _height = 0;
    }

    /// <summary>A button pressed by name between frames (a script's <c>click</c>); it goes with the next frame.</summary>
    public void Click(string widget) => _clicks.Add(widget);

    public void Write(ReplayBytes o, float dt, InputState input, ScreenInfo screen, (long Draws, uint Hash)? check)
    {
        var held = KeyMask.Of(input.HeldKeys);
        var pressed = KeyMask.Of(input.PressedKeys);
        var released = KeyMask.Of(input.ReleasedKeys);
        // True when the edges are just what the reader would derive from the old and new held
        // keys. A key tapped and let go within one frame is in both pressed and released but
        // leaves held unchanged, so such a frame has to spell its edges out.
        var edgesAsHeld = pressed == (held & ~_held) && released == (_held & ~held);
        var look = input.LookDelta;

        var f = FrameFlags.None;
        // Bits are compared, as the reader restores bits; the field is left out only if the kept
        // value is identical.
        if (BitConverter.SingleToInt32Bits(dt) != BitConverter.SingleToInt32Bits(_dt)) f |= FrameFlags.FrameTime;
        if (!Same(input.MousePosition, _mouse)) f |= FrameFlags.Mouse;
        if (!Same(input.Stick, _stick)) f |= FrameFlags.Stick;
        if (!Same(look, Vector2.Zero)) f |= FrameFlags.Look;
        if (input.EventList.Count > 0) f |= FrameFlags.Pointers;
        if (held != _held) f |= FrameFlags.HeldKeys;
        if (!edgesAsHeld) f |= FrameFlags.KeyEdges;
        if (input.HasFocus != _focus) f |= FrameFlags.Focus;
        if (!SameAxes(input.SetAxes)) f |= FrameFlags.Axes;
        if (screen.Width != _width || screen.Height != _height) f |= FrameFlags.Screen;
        if (_clicks.Count > 0) f |= FrameFlags.Clicks;
        if (check != null) f |= FrameFlags.Check;
        if (!SameTouches(input.TouchList)) f |= FrameFlags.Touches;
        if (!Same(input.PadStick, _pad)) f |= FrameFlags.PadStick;
        // Flags above bit 7 need the second byte, and More announces it: Focus alone, 256, becomes
        // 384 and goes out as 0x80, then 0x01.
        if ((ushort)f > 0xFF) f |= FrameFlags.More;

        o.Byte((byte)f);
        if ((f & FrameFlags.More) != 0) o.Byte((byte)((ushort)f >> 8));
        if ((f & FrameFlags.FrameTime) != 0)
        {
            // Frame times of a display differ in their last bits: the bits that changed, in as few bytes as they need.
            o.Varint((uint)(BitConverter.SingleToInt32Bits(dt) ^ BitConverter.SingleToInt32Bits(_dt)));
            _dt = dt;
        }
        if ((f & FrameFlags.Mouse) != 0)
        {
            o.Near(input.MousePosition.X, _mouse.X);
            o.Near(input.MousePosition.Y, _mouse.Y);
        }
        if ((f & FrameFlags.Stick) != 0)
        {
            o.Near(input.Stick.X, _stick.X);
            o.Near(input.Stick.Y, _stick.Y);
        }
        if ((f & FrameFlags.Look) != 0)
        {
            o.Near(look.X, 0f);
            o.Near(look.Y, 0f);
        }
        if ((f & FrameFlags.Pointers) != 0) WritePointers(o, input.EventList);
        // Only the keys that changed are listed: from held {2, 5} to {5, 7} the XOR is {2, 7}, and
        // the reader toggles those two.
        if ((f & FrameFlags.HeldKeys) != 0) KeyMask.Write(o, held ^ _held);
        if ((f & FrameFlags.KeyEdges) != 0)
        {
            KeyMask.Write(o, pressed);
            KeyMask.Write(o, released);
        }
        if ((f & FrameFlags.Focus) != 0) o.Byte(input.HasFocus ? (byte)1 : (byte)0);
        if ((f & FrameFlags.Axes) != 0) WriteAxes(o, input.SetAxes);
        if ((f & FrameFlags.Screen) != 0)
        {
            o.Varint((ulong)screen.Width);
            o.Varint((ulong)screen.Height);
        }
        if ((f & FrameFlags.Clicks) != 0)
        {
            o.Varint((ulong)_clicks.Count);
            foreach (var c in _clicks) o.Text(c);
            _clicks.Clear();
        }
        // Written exactly when the Check flag is set, as both depend on check not being null.
        if (check is { } c2)
        {
            o.Varint((ulong)c2.Draws);
            o.UInt32(c2.Hash);
        }
        if ((f & FrameFlags.Touches) != 0) WriteTouches(o, input.TouchList);
        if ((f & FrameFlags.PadStick) != 0)
        {
            o.Near(input.PadStick.X, _pad.X);
            o.Near(input.PadStick.Y, _pad.Y);
        }

        // Remembered only now, because the differences above, and WritePointers, still needed the
        // old values. The frame time, axes and touches were already stored where they were
        // written.
        _mouse = input.MousePosition;
        _stick = input.Stick;
        _pad = input.PadStick;
        _held = held;
        _focus = input.HasFocus;
        _width = screen.Width;
        _height = screen.Height;
    }

    /// <summary>
    /// Compares bits instead of using ==, which would take -0 for 0 and lose the sign, and would
    /// find a NaN different from itself on every frame.
    /// </summary>
    private static bool Same(Vector2 a, Vector2 b) =>
        BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X) &&
        BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y);

    /// <summary>
    /// Must run while _mouse is still the previous frame's. Each position is then the base of the
    /// next: with the mouse at X 100, events at 103 and 101 are coded as 3 and -2.
    /// </summary>
    private void WritePointers(ReplayBytes o, List<PointerEvent> events)
    {
        o.Varint((ulong)events.Count);
        var at = _mouse;
        foreach (var e in events)
        {
            // Zigzag keeps small negative ids short: -1 becomes 1 and 3 becomes 6. Shifting by two
            // then leaves room for the phase, so id 3 with phase 1 is 25.
            var id = (ulong)(((long)e.PointerId << 1) ^ ((long)e.PointerId >> 63));
            o.Varint((id << 2) | (ulong)e.Phase);
            o.Near(e.Position.X, at.X);
            o.Near(e.Position.Y, at.Y);
            at = e.Position;
        }
    }

    /// <summary>
    /// Order does not matter: with equal counts, finding every name with the same bits proves the
    /// sets equal.
    /// </summary>
    private bool SameAxes(Dictionary<string, float> axes)
    {
        if (axes.Count != _axes.Count) return false;
        foreach (var (name, v) in axes)
            if (!_axes.TryGetValue(name, out var was) || BitConverter.SingleToInt32Bits(was) != BitConverter.SingleToInt32Bits(v))
                return false;
        return true;
    }

    /// <summary>
    /// One changed axis sends the whole set, and the copy kept here is rebuilt along with it for
    /// the next SameAxes.
    /// </summary>
    private void WriteAxes(ReplayBytes o, Dictionary<string, float> axes)
    {
        o.Varint((ulong)axes.Count);
        _axes.Clear();
        foreach (var (name, v) in axes)
        {
            o.Text(name);
            o.Float(v);
            _axes[name] = v;
        }
    }

    /// <summary>
    /// Compares by place in the list, so the same fingers in another order count as a change and
    /// the reader gets the new order.
    /// </summary>
    private bool SameTouches(List<Touch> touches)
    {
        if (touches.Count != _touches.Count) return false;
        for (var i = 0; i < touches.Count; i++)
            if (touches[i].FingerId != _touches[i].FingerId || !Same(touches[i].Position, _touches[i].Position)) return false;
        return true;
    }

    /// <summary>
    /// Positions go against zero, as the reader expects, and the remembered list is refilled for
    /// the next comparison.
    /// </summary>
    private void WriteTouches(ReplayBytes o, List<Touch> touches)
    {
        o.Varint((ulong)touches.Count);
        _touches.Clear();
        foreach (var t in touches)
        {
            o.Varint((ulong)t.FingerId);
            o.Near(t.Position.X, 0f);
            o.Near(t.Position.Y, 0f);
            _touches.Add(t);
        }
    }
}
