using Creakhouse.Engine.Rendering;

namespace Creakhouse.Game.Player;

/// <summary>
/// A lamp that breathes on an 8-second cycle: mid-grey at every multiple of 8 s, black within a second,
/// black for six, and back in the last second.
/// </summary>
public sealed class LightChange : Behaviour
{
    public Color lerpedColor = new(1f, 1f, 1f, 1f);

    protected override void Tick()
    {
        var t = Time.Time;
        var p = 4f - MathF.Abs(t % 8f - 4f);
        var s = Math.Clamp(p, 0f, 1f);
        var grey = 0.5f - 0.5f * s;
        lerpedColor = new Color(grey, grey, grey, 1f);
        var light = Object.Get<Light>();
        if (light != null) light.Color = lerpedColor;
    }
}
