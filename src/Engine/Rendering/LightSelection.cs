using System.Numerics;

namespace Creakhouse.Engine.Rendering;

/// <summary>
/// The lamps of this frame: the strongest directional light, and the point and spot lights that give any
/// light (up to <see cref="MaxLights"/>, in the order they came into the scene), from which each draw takes the
/// few that reach it (<see cref="DrawLights"/>). <see cref="Version"/> changes when a lamp comes or goes,
/// moves, or changes its reach, so draws choose again only then.
/// </summary>
public sealed class LightSelection
{
    /// <summary>Lamps the renderer holds at once; a level with more leaves the later ones dark.</summary>
    public const int MaxLights = 32;

    private readonly List<Snapshot> _was = new();
    private readonly List<Light> _scratch = new();

    public Light? Directional { get; private set; }
    public List<Light> Local { get; } = new();
    public int Version { get; private set; }
    /// <summary>The slots whose lamp changed in the last change of <see cref="Version"/>, one bit each (all when lamps came or went).</summary>
    public uint ChangedMask { get; private set; }

    public void Select(List<Light> lights)
    {
        Directional = null;
        _scratch.Clear();
        var best = 0f;
        foreach (var l in lights)
        {
            var strength = l.Intensity * MathF.Max(l.Color.R, MathF.Max(l.Color.G, l.Color.B));
            if (!(strength > 0)) continue;
            if (l.Kind == LightKind.Directional)
            {
                if (Directional == null || strength > best) { Directional = l; best = strength; }
                continue;
            }
            if (_scratch.Count < MaxLights) _scratch.Add(l);
        }
        var changed = Changed();
        if (changed != 0)
        {
            Version++;
            ChangedMask = changed;
            Local.Clear();
            Local.AddRange(_scratch);
            _was.Clear();
            foreach (var l in Local) _was.Add(new Snapshot(l));
        }
    }

    /// <summary>The slots whose lamp differs from the last frame's; every slot when the list itself changed.</summary>
    private uint Changed()
    {
        if (_scratch.Count != _was.Count) return uint.MaxValue;
        var changed = 0u;
        for (var i = 0; i < _scratch.Count; i++)
        {
            if (!ReferenceEquals(_was[i].Light, _scratch[i])) return uint.MaxValue;
            if (!_was[i].Matches(_scratch[i])) changed |= 1u << i;
        }
        return changed;
    }

    /// <summary>What of a lamp decides which surfaces it reaches, how it ranks there and what it gives them.</summary>
    private readonly record struct Snapshot(Light Light, Vector3 Position, Vector3 Forward, float Range, float Intensity, Color Color, LightKind Kind, float SpotAngle)
    {
        public Snapshot(Light l) : this(l, l.Transform.Position, l.Transform.Forward, l.Range, l.Intensity, l.Color, l.Kind, l.SpotAngle) { }

        public bool Matches(Light l) =>
            Position == l.Transform.Position && Range == l.Range && Intensity == l.Intensity && Color == l.Color && Kind == l.Kind &&
            (Kind != LightKind.Spot || (Forward == l.Transform.Forward && SpotAngle == l.SpotAngle));
    }
}
