using System.Numerics;

namespace Creakhouse.Engine.UI;

/// <summary>
/// An axis-aligned rectangle: its corner with the smallest coordinates and its size. Which way y runs is
/// told where a rectangle is handed out (widget rectangles in canvas space run y up, draw items y down).
/// </summary>
public readonly record struct UiRect(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width * 0.5f, Y + Height * 0.5f);

    /// <summary>Edges included, so that a point on the border of two touching widgets finds one of them.</summary>
    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;

    /// <summary>The same rectangle with y measured from the other edge of a screen this tall.</summary>
    public UiRect FlipY(float screenHeight) => new(X, screenHeight - Y - Height, Width, Height);

    public static UiRect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public override string ToString() => $"({X:0.##}, {Y:0.##}, {Width:0.##} x {Height:0.##})";
}
