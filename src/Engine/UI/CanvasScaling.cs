namespace Creakhouse.Engine.UI;

public enum CanvasScaling
{
    /// <summary>One canvas unit is one screen pixel (the main menu).</summary>
    ConstantPixelSize,
    /// <summary>Scaled from <see cref="Canvas.ReferenceResolution"/> to the screen, matching width and height by <see cref="Canvas.MatchWidthOrHeight"/>.</summary>
    ScaleWithScreenSize,
}
