using Creakhouse.Engine.Audio;

// Made from a seeded generator of its own, the same on every load and apart from the draws of play.
#pragma warning disable RS0030

namespace Creakhouse.Game.Scenes.Player;

/// <summary>The player's own sounds: four footstep variations, the jump and the landing, made once per runtime.</summary>
public static class PlayerClips
{
    public static readonly string[] FootstepNames = ["player/footstep1", "player/footstep2", "player/footstep3", "player/footstep4"];
    public const string JumpName = "player/jump";
    public const string LandName = "player/land";

    public static List<AudioClip> Footsteps(Runtime runtime) =>
        FootstepNames.Select((name, i) => Get(runtime, name, 0.12f, 180f + 35f * i, 0.5f, 11 + i)).ToList();

    public static AudioClip Jump(Runtime runtime) => Get(runtime, JumpName, 0.15f, 260f, 0.35f, 21);

    public static AudioClip Land(Runtime runtime) => Get(runtime, LandName, 0.2f, 120f, 0.8f, 22);

    private static AudioClip Get(Runtime runtime, string name, float length, float pitch, float loudness, int seed)
    {
        var clip = runtime.Clips.Get(name);
        if (clip != null) return clip;
        clip = new AudioClip(name, length, () => Thump(length, pitch, loudness, seed));
        runtime.Clips.Register(clip);
        return clip;
    }

    // A soft thud: a low tone under a short burst of filtered noise, both fading fast.
    private static float[] Thump(float length, float pitch, float loudness, int seed)
    {
        var n = (int)(length * AudioClip.SampleRate);
        var samples = new float[n];
        var noise = new System.Random(seed);
        var filtered = 0f;
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)AudioClip.SampleRate;
            var fade = MathF.Exp(-t * 28f);
            filtered += (float)(noise.NextDouble() * 2 - 1 - filtered) * 0.18f;
            var tone = MathF.Sin(MathF.Tau * pitch * t * (1f - t));
            samples[i] = (0.6f * filtered + 0.4f * tone) * fade * loudness;
        }
        return samples;
    }
}
