namespace Creakhouse.Engine.Audio;

/// <summary>
/// A sound: mono samples at <see cref="SampleRate"/>, made by code the first time it is needed and kept.
/// A clip may have several takes (the same footstep stepped a few times, each a little different); a source
/// playing it picks one it has not just played. Each play may also vary in pitch and loudness
/// (<see cref="Variation"/>). Every take lasts exactly <see cref="Length"/> and stays within [-1, 1],
/// whatever the recipe made.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 22050;
    private readonly Func<int, float[]> _synthesize;
    private readonly Lock _gate = new();
    private readonly float[]?[] _takes;

    public AudioClip(string name, float length, Func<float[]> synthesize) : this(name, length, 1, _ => synthesize()) { }

    /// <summary>A clip of <paramref name="takes"/> different takes, each made by <paramref name="synthesize"/> (given the take's number).</summary>
    public AudioClip(string name, float length, int takes, Func<int, float[]> synthesize, PlayVariation variation = default)
    {
        Name = name;
        Length = float.IsFinite(length) && length > 0f ? length : 1f / SampleRate;
        _synthesize = synthesize;
        _takes = new float[]?[Math.Max(1, takes)];
        Variation = variation;
    }

    public string Name { get; }
    /// <summary>Seconds.</summary>
    public float Length { get; }
    public int SampleCount => Synthesis.Samples.Count(Length);
    public int Takes => _takes.Length;
    public PlayVariation Variation { get; }
    /// <summary>True when every play sounds the same (one take, no variation).</summary>
    public bool IsFixed => Takes == 1 && Variation.IsNone;
    public bool IsSynthesized => _takes[0] != null;

    /// <summary>The first take.</summary>
    public float[] Samples => Take(0);

    /// <summary>The samples of take <paramref name="take"/> (wrapped into the clip's takes).</summary>
    public float[] Take(int take)
    {
        var i = (int)((uint)take % (uint)_takes.Length);
        if (_takes[i] is { } made) return made;
        lock (_gate) return _takes[i] ??= Fit(_synthesize(i), SampleCount);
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
