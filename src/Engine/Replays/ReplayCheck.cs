using Creakhouse.Engine.Rendering;

namespace Creakhouse.Engine.Replays;

/// <summary>
/// A fingerprint of where a run stands, taken every so often while it is recorded and compared while it is
/// played back: the random draws so far and a hash of the view (the rendering camera's place and turn) and of
/// the number of objects. A playback that drifts from its run is caught within a second of game frames.
/// </summary>
internal static class ReplayCheck
{
    /// <summary>Frames between two checks.</summary>
    public const int Every = 60;

    public static (long Draws, uint Hash) Take(Runtime runtime)
    {
        var scene = runtime.Scene;
        var h = 2166136261u;
        h = Mix(h, (uint)scene.Objects.Count);
        if (Camera.Rendering(scene) is { } cam)
        {
            var t = cam.Transform;
            var p = t.Position;
            var q = t.Rotation;
            h = Mix(h, Bits(p.X));
            h = Mix(h, Bits(p.Y));
            h = Mix(h, Bits(p.Z));
            h = Mix(h, Bits(q.X));
            h = Mix(h, Bits(q.Y));
            h = Mix(h, Bits(q.Z));
            h = Mix(h, Bits(q.W));
        }
        return (runtime.Random.Draws, h);
    }

    private static uint Bits(float v) => (uint)BitConverter.SingleToInt32Bits(v);

    private static uint Mix(uint h, uint v)
    {
        for (var i = 0; i < 4; i++)
        {
            h ^= (v >> (i * 8)) & 0xFF;
            h *= 16777619u;
        }
        return h;
    }
}
