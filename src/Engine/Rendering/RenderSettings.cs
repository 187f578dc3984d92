namespace Creakhouse.Engine.Rendering;

/// <summary>The look of a scene as a whole: ambient light, fog and the sky colour.</summary>
public sealed class RenderSettings
{
    public Color Ambient { get; set; } = new(0.12f, 0.10f, 0.09f);
    public Color FogColor { get; set; } = new(0.04f, 0.035f, 0.03f);
    /// <summary>Exponential fog density per metre; 0 for none.</summary>
    public float FogDensity { get; set; } = 0.04f;
    public Color Sky { get; set; } = new(0.02f, 0.02f, 0.03f);
}
