using System.Numerics;

namespace Creakhouse.Engine.Rendering;

/// <summary>Draws a mesh with a material at its object's placement. Disable it to hide the mesh only.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }
    public Material Material { get; set; } = new();
    public bool CastsShadow { get; set; } = true;

    private DrawLights? _lights;
    private Vector3 _litMin, _litMax;
    private int _litVersion = -1;

    /// <summary>The lamps that reach this renderer at its world box; chosen again only when it or a lamp moved.</summary>
    internal DrawLights LightsFor(Vector3 min, Vector3 max, LightSelection lights)
    {
        _lights ??= new DrawLights();
        if (_litVersion == lights.Version && min == _litMin && max == _litMax) return _lights;
        _lights.Choose(min, max, lights.Local, gatherRest: true);
        (_litMin, _litMax, _litVersion) = (min, max, lights.Version);
        return _lights;
    }

    protected internal override void Activated() => Scene.Registry<MeshRenderer>().Add(this);
    protected internal override void Deactivated() => Scene.Registry<MeshRenderer>().Remove(this);
}
