namespace Creakhouse.Engine.Rendering;

/// <summary>Draws a mesh with a material at its object's placement. Disable it to hide the mesh only.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }
    public Material Material { get; set; } = new();
    public bool CastsShadow { get; set; } = true;

    protected internal override void Activated() => Scene.Registry<MeshRenderer>().Add(this);
    protected internal override void Deactivated() => Scene.Registry<MeshRenderer>().Remove(this);
}
