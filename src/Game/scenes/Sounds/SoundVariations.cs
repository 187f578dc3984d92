using Creakhouse.Engine.Audio;

namespace Creakhouse.Game.Scenes.Sounds;

/// <summary>How much successive plays of a kind of sound differ.</summary>
internal static class SoundVariations
{
    /// <summary>Feet: no two steps alike.</summary>
    public static readonly PlayVariation Steps = new(0.07f, 2f);
    /// <summary>Hits, knocks, doors and things handled.</summary>
    public static readonly PlayVariation Hits = new(0.06f, 2f);
    /// <summary>Voices, a little less: a laugh stays the same person's.</summary>
    public static readonly PlayVariation Voices = new(0.05f, 1.5f);
    /// <summary>The heartbeat: a beat is a beat, only not a copy of the last.</summary>
    public static readonly PlayVariation Heart = new(0.05f, 1f);
}
