using Creakhouse.Engine.Audio;

namespace Creakhouse.Engine.Tests.Audio;

/// <summary>Plain clips whose loudness is known: a steady level, so the mix can be measured.</summary>
internal static class TestClips
{
    public static AudioClip Steady(float seconds, float level = 0.5f, string name = "steady") =>
        new(name, seconds, () => Enumerable.Repeat(level, (int)MathF.Round(seconds * AudioClip.SampleRate)).ToArray());
}
