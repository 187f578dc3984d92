namespace Creakhouse.Engine.Audio;

/// <summary>The mixer voices one audio source is heard through: its clip, and its ringing one-shots.</summary>
internal sealed class SourceVoices
{
    public int Main = -1;
    public AudioClip? MainClip;
    public int PlayCount;
    public int StopCount;
    /// <summary>The source was already playing when first heard: its voice joins mid-clip.</summary>
    public bool JoinMidway;
    public readonly List<(int Voice, float Volume, float Pitch)> OneShots = new();
    /// <summary>The frame this source was last seen live; older entries are gone sources.</summary>
    public int SeenStamp;
}
