using System.Numerics;

namespace Creakhouse.Engine.UI;

public enum CanvasScaling
{
    /// <summary>One canvas unit is one screen pixel (the main menu).</summary>
    ConstantPixelSize,
    /// <summary>Scaled from <see cref="Canvas.ReferenceResolution"/> to the screen, matching width and height by <see cref="Canvas.MatchWidthOrHeight"/>.</summary>
    ScaleWithScreenSize,
}

/// <summary>
/// The root of a screen-space interface. Canvas space has its origin at the screen's bottom left, y up;
/// the canvas object itself sits at the screen centre (in pixels) with the scale factor as its scale, so a
/// widget's world position is its pivot in screen pixels (y up) and its local position is in canvas units.
/// </summary>
public sealed class Canvas : Component
{
    public CanvasScaling Scaling { get; set; } = CanvasScaling.ScaleWithScreenSize;
    public Vector2 ReferenceResolution { get; set; } = new(1280, 720);
    /// <summary>0 matches the width, 1 the height (blended logarithmically between).</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;
    /// <summary>Higher draws on top and takes the pointer first.</summary>
    public int SortOrder { get; set; }

    /// <summary>Canvas units to pixels, as of the last layout.</summary>
    public float ScaleFactor { get; internal set; } = 1f;

    protected internal override void Activated() => Scene.Registry<Canvas>().Add(this);
    protected internal override void Deactivated() => Scene.Registry<Canvas>().Remove(this);
}
