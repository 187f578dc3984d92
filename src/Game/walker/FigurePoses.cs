namespace Creakhouse.Game.Walker;

/// <summary>The walker's procedural poses: each a function of the time in its state (and, for the gait, of the speed).</summary>
public static class FigurePoses
{
    public static FigurePose Idle(float t) => new()
    {
        // Breathing and a slow sway of the weight.
        TorsoPitch = 2f + MathF.Sin(t * 2.1f) * 1.2f,
        HeadPitch = -2f + MathF.Sin(t * 0.7f) * 2f,
        HeadYaw = MathF.Sin(t * 0.45f) * 8f,
        ArmLeftSpread = 6f, ArmRightSpread = 6f,
        ArmLeftSwing = MathF.Sin(t * 2.1f) * 1.5f, ArmRightSwing = -MathF.Sin(t * 2.1f) * 1.5f,
        ElbowLeft = 10f, ElbowRight = 10f,
        HipsBob = MathF.Sin(t * 2.1f) * 0.004f,
        KneeLeft = 3f, KneeRight = 6f,
    };

    /// <summary>A hand to the chin, the head bowed, weight on one leg.</summary>
    public static FigurePose Thinking(float t)
    {
        var p = Idle(t);
        p.ArmRightSwing = -55f;
        p.ArmRightSpread = -12f;
        p.ElbowRight = 115f;
        p.ArmLeftSwing = -20f;
        p.ArmLeftSpread = -25f;
        p.ElbowLeft = 80f;
        p.HeadPitch = 14f;
        p.HeadRoll = 8f + MathF.Sin(t * 1.3f) * 3f;
        p.TorsoPitch = 5f;
        return p;
    }

    /// <summary>A shake of the head and open hands.</summary>
    public static FigurePose Rejected(float t)
    {
        var p = Idle(t);
        var shake = MathF.Sin(t * 9f) * 28f * MathF.Max(0f, 1f - t / 2f);
        p.HeadYaw = shake;
        p.ArmLeftSwing = p.ArmRightSwing = -28f;
        p.ArmLeftSpread = p.ArmRightSpread = 28f;
        p.ElbowLeft = p.ElbowRight = 55f;
        p.TorsoPitch = -3f;
        return p;
    }

    /// <summary>
    /// Walk, jog and sprint in one cycle: the swing, the knee lift, the arm pump, the forward lean and the bob
    /// all grow with the speed (2 walk, 4 jog, 6 sprint).
    /// </summary>
    public static FigurePose Gait(float phase, float speed)
    {
        var k = Math.Clamp((speed - 1f) / 5f, 0f, 1f);
        var swing = 22f + 30f * k;
        var s = MathF.Sin(phase);
        var c = MathF.Cos(phase);
        var p = new FigurePose
        {
            ThighLeft = -s * swing,
            ThighRight = s * swing,
            // The knee folds while the leg swings through (going from back to front).
            KneeLeft = 8f + MathF.Max(0f, c) * (35f + 55f * k),
            KneeRight = 8f + MathF.Max(0f, -c) * (35f + 55f * k),
            ArmLeftSwing = s * swing * 0.85f,
            ArmRightSwing = -s * swing * 0.85f,
            ArmLeftSpread = 6f + 4f * k, ArmRightSpread = 6f + 4f * k,
            ElbowLeft = 15f + 70f * k, ElbowRight = 15f + 70f * k,
            TorsoPitch = 3f + 13f * k,
            TorsoYaw = -s * (5f + 5f * k),
            HeadPitch = -2f - 8f * k,
            HipsBob = MathF.Abs(c) * (0.025f + 0.04f * k) - 0.02f * k,
        };
        return p;
    }

    /// <summary>The take-off and the tuck of a running jump.</summary>
    public static FigurePose Jump(float t)
    {
        var tuck = Math.Clamp(t / 0.25f, 0f, 1f);
        return new FigurePose
        {
            ThighLeft = -55f * tuck, ThighRight = -15f * tuck,
            KneeLeft = 80f * tuck, KneeRight = 45f * tuck,
            ArmLeftSwing = -70f * tuck, ArmRightSwing = 25f * tuck,
            ArmLeftSpread = 15f, ArmRightSpread = 20f,
            ElbowLeft = 60f, ElbowRight = 40f,
            TorsoPitch = 8f,
            HeadPitch = -6f,
        };
    }

    /// <summary>Arms out for balance, legs reaching for the ground.</summary>
    public static FigurePose Fall(float t) => new()
    {
        ArmLeftSpread = 65f + MathF.Sin(t * 7f) * 8f,
        ArmRightSpread = 65f - MathF.Sin(t * 7f) * 8f,
        ArmLeftSwing = -20f, ArmRightSwing = -20f,
        ElbowLeft = 25f, ElbowRight = 25f,
        ThighLeft = -25f, ThighRight = 5f,
        KneeLeft = 35f, KneeRight = 20f,
        TorsoPitch = -4f,
        HeadPitch = 10f,
    };

    /// <summary>Seated on a bench: thighs level, shins down, hands on the knees, a slow breath.</summary>
    public static FigurePose Seated(float t) => new()
    {
        HipsDrop = 0.47f,
        ThighLeft = -88f, ThighRight = -84f,
        KneeLeft = 86f, KneeRight = 80f,
        ArmLeftSwing = -38f, ArmRightSwing = -38f,
        ArmLeftSpread = 4f, ArmRightSpread = 4f,
        ElbowLeft = 35f, ElbowRight = 35f,
        TorsoPitch = -4f + MathF.Sin(t * 1.8f) * 1f,
        HeadPitch = -4f,
        HeadYaw = MathF.Sin(t * 0.3f) * 15f,
    };
}
