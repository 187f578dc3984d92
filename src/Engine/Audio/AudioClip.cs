using Creakhouse.Engine.Audio.Synthesis;

namespace Creakhouse.Engine.Audio;

/// <summary>
/// A sound: mono samples at <see cref="SampleRate"/>, made by code the first time it is needed and kept.
/// The samples always last exactly <see cref="Length"/> and stay within [-1, 1], whatever the recipe made.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 22050;
    private readonly Func<float[]> _synthesize;
    private readonly object _gate = new();
    private float[]? _samples;

    public AudioClip(string name, float length, Func<float[]> synthesize)
    {
        Name = name;
        Length = float.IsFinite(length) && length > 0f ? length : 1f / SampleRate;
        _synthesize = synthesize;
    }

    public string Name { get; }
    /// <summary>Seconds.</summary>
    public float Length { get; }
    public int SampleCount => Synthesis.Samples.Count(Length);
    public bool IsSynthesized => _samples != null;

    public float[] Samples
    {
        get
        {
            if (_samples != null) return _samples;
            lock (_gate) return _samples ??= Fit(_synthesize(), SampleCount);
        }
    }

    /// <summary>Pads with silence or trims (with a short fade) to the clip's length; clamps and cleans the samples.</summary>
    private static float[] Fit(float[]? made, int count)
    {
        var s = new float[count];
        if (made == null) return s;
        var n = Math.Min(count, made.Length);
        for (var i = 0; i < n; i++)
        {
            var x = made[i];
            s[i] = float.IsFinite(x) ? Math.Clamp(x, -1f, 1f) : 0f;
        }
        if (made.Length > count)
        {
            var fade = Math.Min(n, Synthesis.Samples.Count(0.01f));
            for (var i = 0; i < fade; i++) s[n - 1 - i] *= i / (float)fade;
        }
        return s;
    }
}
