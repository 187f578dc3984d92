namespace Creakhouse.Engine.Replays;

/// <summary>What a recorded frame holds beyond its flags: only what changed since the frame before.</summary>
[Flags]
internal enum FrameFlags : ushort
{
    None = 0,
    FrameTime = 1 << 0,
    Mouse = 1 << 1,
    Stick = 1 << 2,
    Look = 1 << 3,
    Pointers = 1 << 4,
    HeldKeys = 1 << 5,
    KeyEdges = 1 << 6,
    // The second byte follows when any of these is set.
    More = 1 << 7,
    Focus = 1 << 8,
    Axes = 1 << 9,
    Screen = 1 << 10,
    Clicks = 1 << 11,
    Check = 1 << 12,
    Touches = 1 << 13,
    PadStick = 1 << 14,
}
