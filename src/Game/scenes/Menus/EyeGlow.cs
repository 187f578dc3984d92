/*
 * Pulses the opacity of the glow images below its object, which are collected once in Create and
 * recoloured in each Tick.
 */
using Creakhouse.Engine.UI;

namespace Creakhouse.Game.Scenes.Menus;

/// <summary>The glow around a picture's eyes breathes slowly, each picture at its own pace.</summary>
public sealed class EyeGlow : Behaviour
{
    /// <summary>
    /// Seconds per breath; it must not be zero, as Tick divides by it.
    /// </summary>
    public float Period = 2.6f;
    public float Phase;

    private readonly List<UiImage> _glows = new();

    protected override void Create()
    {
        foreach (var image in Object.GetAllInChildren<UiImage>(includeInactive: true))
            if (image.Object.Name.Contains("Glow", StringComparison.Ordinal)) _glows.Add(image);
    }

    protected override void Tick()
    {
        var t = (Time.UnscaledTime + Phase) / Period * MathF.Tau;
        // The sine is mapped to 0..1, so alpha runs from 0.1 to 0.24.
        var alpha = 0.1f + 0.14f * (0.5f + 0.5f * MathF.Sin(t));
        foreach (var g in _glows) g.Color = g.Color.WithAlpha(alpha);
    }
}
