using Creakhouse.Engine.Audio.Synthesis;

namespace Creakhouse.Game.Scenes.Sounds;

/// <summary>How the player's jump and landing are made from footsteps.</summary>
internal static class StepRecipes
{
    public const float JumpSeconds = 0.4f;
    public const float LandSeconds = 0.45f;

    /// <summary>The player pushing off: a breath of cloth and a light step.</summary>
    public static float[] Jump(int take)
    {
        var s = Samples.Silence(JumpSeconds);
        Samples.MixInto(s, Impacts.NoiseBurst(0.25f, 0.07f, 500f, 3000f, 401 + take, 0.04f), 0f, 0.4f);
        Samples.MixInto(s, Footsteps.Shoe(40 + take, 0.9f), 0f, 0.7f);
        return s;
    }

    /// <summary>The player landing: both feet at once, and the boards answer.</summary>
    public static float[] Land(int take)
    {
        var s = Samples.Silence(LandSeconds);
        Samples.MixInto(s, Footsteps.Shoe(50 + 2 * take, 1.2f), 0f);
        Samples.MixInto(s, Footsteps.Shoe(51 + 2 * take, 1.1f), 0.018f, 0.8f);
        return s;
    }
}
