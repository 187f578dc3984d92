namespace Creakhouse.Engine.Audio;

/// <summary>One clip being played by the mixer: where it is, how fast, how loud in each ear.</summary>
internal sealed class MixVoice
{
    public required int Id;
    public required float[] Samples;
    public double Position;
    public float Pitch = 1f;
    public bool Loop;
    public StereoGain Current;
    public StereoGain Target;
    /// <summary>Fading out; removed once silent.</summary>
    public bool Stopping;
    public bool Finished;
}
