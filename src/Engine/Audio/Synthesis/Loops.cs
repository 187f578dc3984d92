namespace Creakhouse.Engine.Audio.Synthesis;

/// <summary>Helpers for clips that loop: frequencies that fit the loop, notes that wrap round its end.</summary>
public static class Loops
{
    /// <summary>The nearest frequency with a whole number of cycles in <paramref name="seconds"/> (at least one).</summary>
    public static float Snap(float hz, float seconds) => Math.Max(1f, MathF.Round(hz * seconds)) / seconds;

    /// <summary>Mixes <paramref name="source"/> in at <paramref name="atSeconds"/>; what rings past the end comes back in at the start.</summary>
    public static void MixWrapped(float[] target, float[] source, float atSeconds, float gain = 1f)
    {
        var start = (int)MathF.Round(atSeconds * Samples.Rate);
        var n = target.Length;
        for (var i = 0; i < source.Length; i++)
        {
            var j = ((start + i) % n + n) % n;
            target[j] += source[i] * gain;
        }
    }
}
