/*
 * Rebuilds input frame by frame from difference-coded bytes. Read takes the flags first, then the
 * fields they announce in the order the writer put them down, and fills the input and screen
 * objects passed in. A field whose flag is missing keeps its value from an earlier frame, while
 * look motion, pointer events, clicks and the check belong to one frame only. Frames must
 * therefore be read in sequence from the first, with Reset before starting over. Clicks and Check
 * stay here for the caller to take before the next Read clears them.
 */
using System.Numerics;

namespace Creakhouse.Engine.Replays;

/// <summary>
/// Reads the frames <see cref="InputFrameWriter"/> wrote and puts each into an input state exactly as the
/// recorded frame saw it. Everything is checked as it is read: a key the game does not have, a pointer phase
/// that does not exist, a count beyond reason or a screen no window has is a damaged file.
/// </summary>
internal sealed class InputFrameReader
{
    public const int MaxPointersPerFrame = 256;
    public const int MaxTouches = 32;
    /// <summary>
    /// Limits a file's numbers must keep to; MaxTouches bounds both the count of fingers and their
    /// ids, which run from 0 to 31.
    /// </summary>
    public const int MaxAxes = 32;
    public const int MaxClicksPerFrame = 16;
    public const int MaxNameBytes = 256;
    public const int MaxScreenSide = 16384;

    /// <summary>
    /// These fields must hold the same values as the writer's when it wrote the frame, or every
    /// later difference decodes wrongly.
    /// </summary>
    private readonly List<Touch> _touches = new();
    private readonly Dictionary<string, float> _axes = new(StringComparer.Ordinal);
    private float _dt;
    private Vector2 _mouse;
    private Vector2 _stick;
    private Vector2 _pad;
    private UInt128 _held;
    private bool _focus = true;
    private int _width, _height;

    /// <summary>The buttons a script pressed by name before this frame.</summary>
    public List<string> Clicks { get; } = new();

    /// <summary>The check the recording made before this frame, if it made one.</summary>
    public (long Draws, uint Hash)? Check { get; private set; }

    public float FrameTime => _dt;

    /// <summary>
    /// The values here must equal those of the writer's Reset, because the first frame is coded
    /// against them.
    /// </summary>
    public void Reset()
    {
        _touches.Clear();
        _axes.Clear();
        Clicks.Clear();
        Check = null;
        _dt = 0f;
        _mouse = _stick = _pad = Vector2.Zero;
        _held = 0;
        _focus = true;
        _width = _height = 0;
    }

    /// <summary>Reads the next frame and writes it into <paramref name="input"/> and <paramref name="screen"/>.</summary>
    public void Read(ref ReplayReader r, InputState input, ScreenInfo screen)
    {
        var f = (FrameFlags)r.Byte();
        // The second byte supplies bits 8 to 15, so bytes 0x80 and 0x01 give More and Focus. A
        // lone zero byte is a whole frame in which nothing changed.
        if ((f & FrameFlags.More) != 0) f |= (FrameFlags)(r.Byte() << 8);
        // Bit 14 is the highest flag in use, so a value of 1 << 15 or more has a bit with no
        // meaning.
        if ((ushort)f >= 1 << 15) throw ReplayReader.Damaged("a frame of an unknown kind");
        Clicks.Clear();
        Check = null;

        if ((f & FrameFlags.FrameTime) != 0)
        {
            var changed = r.Varint();
            if (changed > uint.MaxValue) throw ReplayReader.Damaged("a frame time beyond reason");
            // The file holds the XOR of the old and new float bits, so the same XOR brings the new
            // time back exactly: 0x3C888889 with 3 gives 0x3C88888A. Any bit pattern can come out,
            // hence the check for NaN, infinity and negatives.
            _dt = BitConverter.Int32BitsToSingle(BitConverter.SingleToInt32Bits(_dt) ^ (int)(uint)changed);
            if (!float.IsFinite(_dt) || _dt < 0f) throw ReplayReader.Damaged("a frame time that is no time");
        }
        // Kept because the next line may overwrite _mouse, while the first pointer event is coded
        // against the old position.
        var mouseBefore = _mouse;
        if ((f & FrameFlags.Mouse) != 0) _mouse = new Vector2(r.Near(_mouse.X), r.Near(_mouse.Y));
        if ((f & FrameFlags.Stick) != 0) _stick = new Vector2(r.Near(_stick.X), r.Near(_stick.Y));
        var look = (f & FrameFlags.Look) != 0 ? new Vector2(r.Near(0f), r.Near(0f)) : Vector2.Zero;

        var events = input.EventList;
        events.Clear();
        if ((f & FrameFlags.Pointers) != 0) ReadPointers(ref r, events, mouseBefore);

        // The old mask is needed below to work out the edges once _held has been toggled.
        var wasHeld = _held;
        if ((f & FrameFlags.HeldKeys) != 0) _held ^= KeyMask.Read(ref r);
        UInt128 pressed, released;
        if ((f & FrameFlags.KeyEdges) != 0)
        {
            pressed = KeyMask.Read(ref r);
            released = KeyMask.Read(ref r);
        }
        else
        {
            // Without explicit edges they follow from the two masks: going from held {A} to held
            // {B} gives pressed {B} and released {A}.
            pressed = _held & ~wasHeld;
            released = wasHeld & ~_held;
        }
        if ((f & FrameFlags.Focus) != 0)
        {
            var b = r.Byte();
            if (b > 1) throw ReplayReader.Damaged("a focus that is neither on nor off");
            _focus = b == 1;
        }
        if ((f & FrameFlags.Axes) != 0) ReadAxes(ref r);
        if ((f & FrameFlags.Screen) != 0)
        {
            _width = r.Count(MaxScreenSide, "a screen width");
            _height = r.Count(MaxScreenSide, "a screen height");
            if (_width < 1 || _height < 1) throw ReplayReader.Damaged("a screen of no size");
        }
        // Width is 0 only after Reset, since a size that was read is at least 1, so this can fail
        // only until a frame has brought the size.
        if (_width == 0) throw ReplayReader.Damaged("a first frame without the screen size");
        if ((f & FrameFlags.Clicks) != 0)
        {
            var n = r.Count(MaxClicksPerFrame, "a count of buttons pressed");
            for (var i = 0; i < n; i++) Clicks.Add(r.Text(MaxNameBytes));
        }
        if ((f & FrameFlags.Check) != 0)
        {
            var draws = r.Varint();
            if (draws > long.MaxValue) throw ReplayReader.Damaged("a check beyond reason");
            Check = ((long)draws, r.UInt32());
        }
        if ((f & FrameFlags.Touches) != 0) ReadTouches(ref r);
        if ((f & FrameFlags.PadStick) != 0) _pad = new Vector2(r.Near(_pad.X), r.Near(_pad.Y));

        // Apart from the event list, the input and the screen are filled only here, after the
        // whole frame has been read; a damaged frame throws before reaching them.
        KeyMask.Fill(input.HeldKeys, _held);
        KeyMask.Fill(input.PressedKeys, pressed);
        KeyMask.Fill(input.ReleasedKeys, released);
        input.MousePosition = _mouse;
        input.Stick = _stick;
        input.PadStick = _pad;
        input.LookDelta = look;
        input.HasFocus = _focus;
        var axes = input.SetAxes;
        axes.Clear();
        // The kept axes are copied in on every frame, changed or not, so the input's dictionary
        // and the one here stay separate.
        foreach (var (name, v) in _axes) axes[name] = v;
        var touches = input.TouchList;
        touches.Clear();
        touches.AddRange(_touches);
        screen.Width = _width;
        screen.Height = _height;
    }

    // Each event's place is written against the one before it, the first against the mouse of the frame before.
    private static void ReadPointers(ref ReplayReader r, List<PointerEvent> into, Vector2 at)
    {
        var n = r.Count(MaxPointersPerFrame, "a count of pointer events");
        for (var i = 0; i < n; i++)
        {
            var head = r.Varint();
            var phase = (int)(head & 3);
            if (phase > (int)PointerPhase.Up) throw ReplayReader.Damaged("a pointer event of an unknown kind");
            // The low two bits are the phase and the rest is the zigzag id: 25 gives phase 1 and
            // 6, which is id 3; an odd zigzag value gives a negative id.
            var zig = head >> 2;
            var id = (long)(zig >> 1) ^ -(long)(zig & 1);
            if (id is < InputState.MousePointerId or >= MaxTouches) throw ReplayReader.Damaged("a pointer that is neither the mouse nor a finger");
            var pos = new Vector2(r.Near(at.X), r.Near(at.Y));
            into.Add(new PointerEvent((int)id, pos, (PointerPhase)phase));
            at = pos;
        }
    }

    /// <summary>
    /// The set comes whole, not as differences, so an axis absent from it is dropped; a repeated
    /// name keeps its last value.
    /// </summary>
    private void ReadAxes(ref ReplayReader r)
    {
        var n = r.Count(MaxAxes, "a count of named axes");
        _axes.Clear();
        for (var i = 0; i < n; i++)
        {
            var name = r.Text(MaxNameBytes);
            _axes[name] = r.Float();
        }
    }

    private void ReadTouches(ref ReplayReader r)
    {
        var n = r.Count(MaxTouches, "a count of fingers");
        _touches.Clear();
        for (var i = 0; i < n; i++)
        {
            // Finger positions are coded against zero, not against the finger's earlier place, so
            // the order or coming and going of fingers does not matter to decoding.
            var id = r.Count(MaxTouches - 1, "a finger");
            _touches.Add(new Touch(id, new Vector2(r.Near(0f), r.Near(0f))));
        }
    }
}
