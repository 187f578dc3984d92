namespace Creakhouse.Engine.Rendering;

/// <summary>Procedural surface patterns drawn by the renderer.</summary>
public enum Pattern { None, Wood, Wallpaper, Tiles, Planks, Brick, Concrete, Grass, Fabric, Metal }

/// <summary>How a surface looks: a colour, an optional pattern and an emission for lamps and screens.</summary>
public sealed record Material
{
    public Color Color { get; init; } = Color.White;
    public Pattern Pattern { get; init; }
    /// <summary>Light the surface gives off by itself (lamp shades, keypad lamps, the stun-gun bolt).</summary>
    public Color Emission { get; init; } = Color.Black;
    /// <summary>World-space size of one pattern repeat in metres.</summary>
    public float PatternScale { get; init; } = 1f;
    public bool Transparent => Color.A < 0.999f;
}
