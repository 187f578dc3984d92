using System.Numerics;

namespace Creakhouse.Engine.Rendering;

/// <summary>
/// Picks the lamps that light this frame: the strongest directional light, and up to
/// <see cref="MaxLocalLights"/> point or spot lights whose reach touches the view, nearest first.
/// </summary>
public sealed class LightSelection
{
    public const int MaxLocalLights = 16;

    private readonly List<(Light Light, float Distance)> _scratch = new();

    public Light? Directional { get; private set; }
    public List<Light> Local { get; } = new();

    public void Select(List<Light> lights, Vector3 viewer, in Frustum view)
    {
        Directional = null;
        Local.Clear();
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
            var p = l.Transform.Position;
            var reach = new Vector3(MathF.Max(0, l.Range));
            if (!view.Intersects(p - reach, p + reach)) continue;
            _scratch.Add((l, MathF.Max(0, Vector3.Distance(p, viewer) - l.Range)));
        }
        _scratch.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        for (var i = 0; i < _scratch.Count && i < MaxLocalLights; i++) Local.Add(_scratch[i].Light);
    }
}
