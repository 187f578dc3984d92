using Creakhouse.Engine.Audio.Synthesis;

namespace Creakhouse.Game.Sounds;

/// <summary>How the footsteps and the looping clips that behaviours play are made.</summary>
internal static class LoopRecipes
{
    public const float GrannyStepSeconds = 1.1f;
    public const float GrandpaStepSeconds = 1.0f;
    public const float DogStepSeconds = 0.5f;

    /// <summary>The player pushing off: a breath of cloth and a light thump.</summary>
    public static float[] Jump()
    {
        var s = Samples.Silence(0.3f);
        Samples.MixInto(s, Impacts.NoiseBurst(0.25f, 0.07f, 400f, 2500f, 401, 0.04f), 0f, 0.4f);
        Samples.MixInto(s, Impacts.FootstepWood(402, 0.9f), 0f, 0.6f);
        return s;
    }

    /// <summary>The player landing: both feet at once, and the boards answer.</summary>
    public static float[] Land()
    {
        var s = Samples.Silence(0.4f);
        Samples.MixInto(s, Impacts.FootstepWood(411, 1.2f), 0f);
        Samples.MixInto(s, Impacts.FootstepWood(412, 1.1f), 0.015f, 0.8f);
        return s;
    }

    /// <summary>The granny's slow, shuffling gait: two steps and the drag of her slippers (loops).</summary>
    public static float[] GrannySteps() => Gait(GrannyStepSeconds, 2, 1.15f, 421, shuffle: 0.35f);

    /// <summary>The grandpa's heavier boots (loops).</summary>
    public static float[] GrandpaSteps() => Gait(GrandpaStepSeconds, 2, 1.4f, 431, shuffle: 0.1f);

    /// <summary>Paws and claws: four quick, light taps (loops).</summary>
    public static float[] DogSteps()
    {
        var s = Samples.Silence(DogStepSeconds);
        for (var k = 0; k < 4; k++)
        {
            var at = k * DogStepSeconds / 4f + (k % 2) * 0.02f;
            Loops.MixWrapped(s, Impacts.Thump(0.1f, 180f, 110f, 0.02f, 441 + k, 0.1f), at, 0.5f);
            Loops.MixWrapped(s, Impacts.Knock(0.05f, 3200f, 8f, 0.006f, 451 + k), at + 0.004f, 0.3f);
        }
        return s;
    }

    private static float[] Gait(float seconds, int steps, float weight, int seed, float shuffle)
    {
        var s = Samples.Silence(seconds);
        for (var k = 0; k < steps; k++)
        {
            var at = k * seconds / steps;
            Loops.MixWrapped(s, Impacts.FootstepWood(seed + k, weight), at, 1f);
            if (shuffle > 0f)
                Loops.MixWrapped(s, Impacts.NoiseBurst(0.25f, 0.12f, 250f, 1400f, seed + 10 + k, 0.08f), at + 0.12f, shuffle);
        }
        return s;
    }
}
