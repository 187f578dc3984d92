namespace Creakhouse.Engine.Audio;

/// <summary>A sound: mono samples at <see cref="SampleRate"/>, made by code the first time it is needed.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 22050;
    private readonly Func<float[]> _synthesize;
    private float[]? _samples;

    public AudioClip(string name, float length, Func<float[]> synthesize)
    {
        Name = name;
        Length = length;
        _synthesize = synthesize;
    }

    public string Name { get; }
    /// <summary>Seconds.</summary>
    public float Length { get; }
    public float[] Samples => _samples ??= _synthesize();
}
