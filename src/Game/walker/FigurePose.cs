namespace Creakhouse.Game.Walker;

/// <summary>
/// Joint angles of the walker's figure in degrees (a positive angle about x swings a limb backwards,
/// a positive knee or elbow bends it) and the drop of the hips in metres.
/// </summary>
public struct FigurePose
{
    public float HipsDrop;
    public float HipsBob;
    public float TorsoPitch;
    public float TorsoYaw;
    public float HeadPitch;
    public float HeadYaw;
    public float HeadRoll;
    public float ArmLeftSwing, ArmRightSwing;
    public float ArmLeftSpread, ArmRightSpread;
    public float ElbowLeft, ElbowRight;
    public float ThighLeft, ThighRight;
    public float KneeLeft, KneeRight;

    /// <summary>Each angle moved a fraction <paramref name="t"/> of the way from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static FigurePose Lerp(in FigurePose a, in FigurePose b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        static float L(float x, float y, float k) => x + (y - x) * k;
        return new FigurePose
        {
            HipsDrop = L(a.HipsDrop, b.HipsDrop, t),
            HipsBob = L(a.HipsBob, b.HipsBob, t),
            TorsoPitch = L(a.TorsoPitch, b.TorsoPitch, t),
            TorsoYaw = L(a.TorsoYaw, b.TorsoYaw, t),
            HeadPitch = L(a.HeadPitch, b.HeadPitch, t),
            HeadYaw = L(a.HeadYaw, b.HeadYaw, t),
            HeadRoll = L(a.HeadRoll, b.HeadRoll, t),
            ArmLeftSwing = L(a.ArmLeftSwing, b.ArmLeftSwing, t),
            ArmRightSwing = L(a.ArmRightSwing, b.ArmRightSwing, t),
            ArmLeftSpread = L(a.ArmLeftSpread, b.ArmLeftSpread, t),
            ArmRightSpread = L(a.ArmRightSpread, b.ArmRightSpread, t),
            ElbowLeft = L(a.ElbowLeft, b.ElbowLeft, t),
            ElbowRight = L(a.ElbowRight, b.ElbowRight, t),
            ThighLeft = L(a.ThighLeft, b.ThighLeft, t),
            ThighRight = L(a.ThighRight, b.ThighRight, t),
            KneeLeft = L(a.KneeLeft, b.KneeLeft, t),
            KneeRight = L(a.KneeRight, b.KneeRight, t),
        };
    }
}
