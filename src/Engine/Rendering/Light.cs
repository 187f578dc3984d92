namespace Creakhouse.Engine.Rendering;

public enum LightKind { Directional, Point, Spot }

/// <summary>A lamp: directional (the moon through the windows), point (bulbs, candles) or spot.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; } = LightKind.Point;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;
    /// <summary>Distance at which a point or spot light has faded out.</summary>
    public float Range { get; set; } = 10f;
    /// <summary>Full cone angle of a spot light in degrees.</summary>
    public float SpotAngle { get; set; } = 45f;

    protected internal override void Activated() => Scene.Registry<Light>().Add(this);
    protected internal override void Deactivated() => Scene.Registry<Light>().Remove(this);
}
