using System.Numerics;
using System.Runtime.CompilerServices;

namespace Creakhouse.Engine.Rendering;

/// <summary>
/// The few lamps that light a surface pixel by pixel: of the point and spot lights whose reach touches its box,
/// the brightest there, at most <see cref="Max"/>. The renderer adds the other lamps that reach it at the corners
/// of its faces and blends them across (they are the dimmer, smoother part), so a surface looks as it would under
/// every lamp pixel by pixel, while each pixel works out only a few of them.
/// </summary>
public sealed class DrawLights
{
    public const int Max = 4;

    private readonly Light?[] _lights = new Light?[Max];
    private readonly int[] _slots = new int[Max];
    private readonly float[] _scores = new float[Max];

    public int Count { get; private set; }
    /// <summary>How many lamps reach the box, the ones left to the corners included.</summary>
    public int Reaching { get; private set; }
    /// <summary>The slots of every lamp that reaches the box, one bit each.</summary>
    public uint ReachMask { get; private set; }
    /// <summary>True when one of the chosen lamps is a spot (the shader then tests the cone).</summary>
    public bool HasSpot { get; private set; }
    /// <summary>Equal for equal choices in the same order: draws of one mesh share a draw only under the same lamps.</summary>
    public int Key { get; private set; }

    /// <summary>
    /// The lamps that reach the box but are not among the chosen, gathered into one: their light at the box's
    /// middle (colour × intensity × fall-off) and the direction most of it comes from (toward the lamps). Zero
    /// unless asked for when choosing.
    /// </summary>
    public Color RestColor { get; private set; }
    public Vector3 RestDirection { get; private set; }

    public Light this[int index] => index >= 0 && index < Count ? _lights[index]! : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Where the lamp of <paramref name="index"/> stands in the frame's list of lamps (<see cref="LightSelection.Local"/>).</summary>
    public int Slot(int index) => index >= 0 && index < Count ? _slots[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>
    /// Chooses, from <paramref name="candidates"/>, the lamps that reach the world box <paramref name="min"/>..<paramref name="max"/>.
    /// True when the choice differs from the one before.
    /// </summary>
    public bool Choose(Vector3 min, Vector3 max, List<Light> candidates, bool gatherRest = false)
    {
        var oldKey = Key;
        var oldCount = Count;
        Span<int> oldSlots = stackalloc int[Max];
        for (var i = 0; i < Count; i++) oldSlots[i] = _slots[i];
        Count = 0;
        Reaching = 0;
        ReachMask = 0;
        for (var slot = 0; slot < candidates.Count; slot++)
        {
            var light = candidates[slot];
            var score = Reach(light, min, max);
            if (!(score > 0)) continue;
            Reaching++;
            if (slot < 32) ReachMask |= 1u << slot;
            // Insertion into the short list, brightest first; a full list drops its faintest.
            var at = Count;
            while (at > 0 && _scores[at - 1] < score) at--;
            if (at >= Max) continue;
            for (var i = Math.Min(Count, Max - 1); i > at; i--)
            {
                _lights[i] = _lights[i - 1];
                _slots[i] = _slots[i - 1];
                _scores[i] = _scores[i - 1];
            }
            _lights[at] = light;
            _slots[at] = slot;
            _scores[at] = score;
            if (Count < Max) Count++;
        }
        var key = Count;
        HasSpot = false;
        for (var i = 0; i < Count; i++)
        {
            key = key * 31 + RuntimeHelpers.GetHashCode(_lights[i]!);
            HasSpot |= _lights[i]!.Kind == LightKind.Spot;
        }
        for (var i = Count; i < Max; i++) _lights[i] = null;
        Key = key;
        if (gatherRest) GatherRest((min + max) * 0.5f, candidates);
        if (oldCount != Count || oldKey != key) return true;
        for (var i = 0; i < Count; i++)
            if (oldSlots[i] != _slots[i]) return true;
        return false;
    }

    private void GatherRest(Vector3 centre, List<Light> candidates)
    {
        var rest = ReachMask;
        for (var k = 0; k < Count; k++) rest &= ~(1u << _slots[k]);
        var sum = Vector3.Zero;
        var towards = Vector3.Zero;
        for (var slot = 0; slot < 32 && rest >> slot != 0; slot++)
        {
            if ((rest & (1u << slot)) == 0) continue;
            var l = candidates[slot];
            // Lit from straight ahead, then the wrap put back: the light arriving at the middle, whatever the facing.
            var toLight = l.Transform.Position - centre;
            var distance = toLight.Length();
            var facing = distance > 1e-4f ? toLight / distance : Vector3.UnitY;
            var light = LampShading.At(l, centre, facing);
            sum += light;
            towards += facing * (light.X + light.Y + light.Z);
        }
        RestColor = new Color(sum.X, sum.Y, sum.Z);
        RestDirection = towards.LengthSquared() > 1e-12f ? Vector3.Normalize(towards) : Vector3.UnitY;
    }

    public bool SameAs(DrawLights other)
    {
        if (ReferenceEquals(this, other)) return true;
        if (Count != other.Count || Key != other.Key) return false;
        for (var i = 0; i < Count; i++)
            if (!ReferenceEquals(_lights[i], other._lights[i])) return false;
        return true;
    }

    /// <summary>
    /// How brightly a lamp can light the box at best: its intensity with the shader's fall-off at the box's
    /// nearest point; 0 when the box lies beyond its range.
    /// </summary>
    public static float Reach(Light light, Vector3 min, Vector3 max)
    {
        var range = MathF.Max(0.01f, light.Range);
        var p = light.Transform.Position;
        var d2 = Vector3.DistanceSquared(Vector3.Clamp(p, min, max), p);
        if (!(d2 < range * range)) return 0;
        var f = 1f - d2 / (range * range);
        return MathF.Max(0, light.Intensity) * f * f / (1f + d2 * LampShading.DistanceTerm);
    }
}
