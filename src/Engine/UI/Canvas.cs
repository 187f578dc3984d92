using System.Numerics;

namespace Creakhouse.Engine.UI;

/// <summary>
/// The root of a screen-space interface. Canvas space has its origin at the screen's bottom left, y up;
/// the canvas object itself sits at the screen centre (in pixels) with the scale factor as its scale, so a
/// widget's world position is its pivot in screen pixels (y up) and its local position is in canvas units.
/// The canvas covers the whole screen: its size in canvas units is the screen size over the scale factor,
/// with the pivot in the middle. Widgets are laid out under it by <see cref="UiSystem.Layout"/>.
/// Canvases are created before everything else of their scene, so that a behaviour reading a widget's
/// position at its own creation reads screen pixels.
/// </summary>
[RunOrder(-100_000)]
public sealed class Canvas : Component
{
    private static readonly Vector2 CentrePivot = new(0.5f, 0.5f);

    public CanvasScaling Scaling { get; set; } = CanvasScaling.ScaleWithScreenSize;
    public Vector2 ReferenceResolution { get; set; } = new(1280, 720);
    /// <summary>0 matches the width, 1 the height (blended logarithmically between).</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;
    /// <summary>Higher draws on top and takes the pointer first; equal orders stack in the order the canvases were shown.</summary>
    public int SortOrder { get; set; }

    /// <summary>Canvas units to pixels for the current screen.</summary>
    public float ScaleFactor => Object == null ? 1f : ScaleFor(Runtime.Screen.Width, Runtime.Screen.Height);

    /// <summary>The canvas rectangle's size in canvas units (the whole screen).</summary>
    public Vector2 Size
    {
        get
        {
            if (Object == null) return ReferenceResolution;
            var screen = Runtime.Screen;
            return new Vector2(screen.Width, screen.Height) / ScaleFor(screen.Width, screen.Height);
        }
    }

    /// <summary>The canvas pivot: the screen centre.</summary>
    public Vector2 Pivot => CentrePivot;

    /// <summary>Canvas units to pixels on a screen of this size.</summary>
    public float ScaleFor(int width, int height)
    {
        if (Scaling == CanvasScaling.ConstantPixelSize) return 1f;
        var rw = ReferenceResolution.X;
        var rh = ReferenceResolution.Y;
        if (!(rw > 0) || !(rh > 0) || !float.IsFinite(rw) || !float.IsFinite(rh)) return 1f;
        var match = Math.Clamp(float.IsFinite(MatchWidthOrHeight) ? MatchWidthOrHeight : 0.5f, 0f, 1f);
        // Blending the logarithms keeps a screen twice as wide and half as tall at scale 1 with match 0.5.
        var logWidth = MathF.Log2(Math.Max(1, width) / rw);
        var logHeight = MathF.Log2(Math.Max(1, height) / rh);
        return MathF.Pow(2f, logWidth + (logHeight - logWidth) * match);
    }

    /// <summary>Puts the canvas object at the screen centre with the scale factor as its scale.</summary>
    internal void Place()
    {
        var screen = Runtime.Screen;
        var s = ScaleFor(screen.Width, screen.Height);
        var t = Transform;
        var centre = new Vector3(screen.Width * 0.5f, screen.Height * 0.5f, 0f);
        var scale = new Vector3(s, s, 1f);
        // Writing only on change keeps the transform versions (and anything caching on them) quiet.
        if (t.Parent == null)
        {
            if (t.LocalPosition != centre) t.LocalPosition = centre;
            if (t.LocalRotation != Quaternion.Identity) t.LocalRotation = Quaternion.Identity;
            if (t.LocalScale != scale) t.LocalScale = scale;
        }
        else
        {
            if (Vector3.DistanceSquared(t.Position, centre) > 1e-6f) t.Position = centre;
            if (t.LossyScale != scale) t.LocalScale = scale / Nonzero(t.Parent.LossyScale);
        }
    }

    private static Vector3 Nonzero(Vector3 v) =>
        new(MathF.Abs(v.X) < 1e-12f ? 1f : v.X, MathF.Abs(v.Y) < 1e-12f ? 1f : v.Y, MathF.Abs(v.Z) < 1e-12f ? 1f : v.Z);

    protected internal override void Create() => Place();

    protected internal override void Activated()
    {
        Scene.Registry<Canvas>().Add(this);
        Place();
    }

    protected internal override void Deactivated() => Scene.Registry<Canvas>().Remove(this);
}
