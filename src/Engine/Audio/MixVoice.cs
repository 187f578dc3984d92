namespace Creakhouse.Engine.Audio;

/// <summary>One clip being played by the mixer: where it is, how fast, how loud in each ear (reused once it ends).</summary>
internal sealed class MixVoice
{
    public int Id;
    public float[] Samples = [];
    public double Position;
    public float Pitch = 1f;
    public bool Loop;
    public StereoGain Current;
    public StereoGain Target;
    /// <summary>Fading out; removed once silent.</summary>
    public bool Stopping;
    public bool Finished;
}
