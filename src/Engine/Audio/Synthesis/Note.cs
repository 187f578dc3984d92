namespace Creakhouse.Engine.Audio.Synthesis;

/// <summary>A note of a loop: MIDI pitch, start and length in beats.</summary>
public readonly record struct Note(int Midi, float Beat, float Beats, float Gain = 1f)
{
    public float Hz => 440f * MathF.Pow(2f, (Midi - 69) / 12f);
}
