namespace Creakhouse.Engine.Rendering;

/// <summary>
/// The share of the screen's width and height the 3D view is drawn at before it is stretched over the screen
/// (the interface is always drawn at full size). The player picks one of <see cref="Choices"/>, or leaves it
/// to the game (<see cref="Automatic"/>), which draws smaller when the pictures are made by the processor.
/// </summary>
public static class RenderScale
{
    /// <summary>Left to the game: full size on a graphics card, <see cref="SoftwareDefault"/> without one.</summary>
    public const float Automatic = 0f;

    /// <summary>
    /// What the game picks when the renderer is a software one: a quarter of the pixels to shade. (At three
    /// quarters the stretch over the screen, a pass over every pixel of its own, takes back most of what the
    /// smaller view saves.)
    /// </summary>
    public const float SoftwareDefault = 0.5f;

    /// <summary>The sizes the player can pick, largest first.</summary>
    public static ReadOnlySpan<float> Choices => [1f, 0.75f, 0.5f];

    /// <summary>A stored or asked-for value as one of the choices (the nearest), or <see cref="Automatic"/> for nothing
    /// above zero (and for what is not a number).</summary>
    public static float Snap(float value)
    {
        if (!(value > 0f)) return Automatic;
        var best = Choices[0];
        foreach (var c in Choices)
            if (MathF.Abs(c - value) < MathF.Abs(best - value)) best = c;
        return best;
    }

    /// <summary>The next choice smaller (<paramref name="direction"/> &lt; 0) or larger than <paramref name="current"/>,
    /// staying at the ends; an automatic value steps from what it stands for.</summary>
    public static float Step(float current, int direction, string renderer)
    {
        var choices = Choices;
        var at = choices.IndexOf(Resolve(current, renderer));
        var next = Math.Clamp(at + (direction < 0 ? 1 : -1), 0, choices.Length - 1);
        return choices[next];
    }

    /// <summary>The scale the view is drawn at: the player's choice, else the game's for this renderer.</summary>
    public static float Resolve(float chosen, string renderer)
    {
        var snapped = Snap(chosen);
        return snapped != Automatic ? snapped : DefaultFor(renderer);
    }

    /// <summary>The game's choice for the renderer the driver names (the GL renderer string; "" when unknown).</summary>
    public static float DefaultFor(string renderer) => IsSoftware(renderer) ? SoftwareDefault : 1f;

    /// <summary>True for the renderers that draw on the processor (Mesa's llvmpipe and softpipe, and their kin).</summary>
    public static bool IsSoftware(string renderer)
    {
        foreach (var name in SoftwareNames)
            if (renderer.Contains(name, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software Rasterizer", "GDI Generic"];
}
