using Creakhouse.Engine.Audio;

namespace Creakhouse.Engine.Tests.Audio;

/// <summary>Plain clips whose loudness is known: a steady level, so the mix can be measured.</summary>
internal static class TestClips
{
    /// <summary>The steady clips' level: two of them together stay under the limiter's ceiling.</summary>
    public const float Level = 0.4f;

    public static AudioClip Steady(float seconds, float level = Level, string name = "steady") =>
        new(name, seconds, () => Enumerable.Repeat(level, (int)MathF.Round(seconds * AudioClip.SampleRate)).ToArray());

    /// <summary>A quiet sine: what a test may play on a real device without a click.</summary>
    public static AudioClip Quiet(float seconds, string name = "quiet") =>
        new(name, seconds, () => Enumerable.Range(0, (int)MathF.Round(seconds * AudioClip.SampleRate))
            .Select(i => 0.05f * MathF.Sin(2f * MathF.PI * 440f * i / AudioClip.SampleRate)).ToArray());
}
