/*
 * Each tick reads the walk boolean from the Animator on the same object and turns it into a sine
 * swing, with the arms moving against the legs. Without an Animator the figure stands still.
 */
using System.Numerics;
using Creakhouse.Engine.Animation;

namespace Creakhouse.Game.Scenes.Menus;

/// <summary>Swings a stand-in figure's legs (and arms) while its walk boolean is on.</summary>
public sealed class StandInWalkPose : Behaviour
{
    public SceneObject? LegLeft;
    public SceneObject? LegRight;
    public SceneObject? ArmLeft;
    public SceneObject? ArmRight;
    public string Walk = "walk";
    public float StepsPerSecond = 1.6f;
    public float SwingDegrees = 24f;

    private float _phase;

    protected override void Tick()
    {
        var walking = Object.Get<Animator>()?.GetBool(Walk) ?? false;
        // Tau makes this full cycles per second: at 1.6 one swing forth and back takes 0.625 s.
        // Standing resets it, so every walk starts from the rest pose.
        _phase = walking ? _phase + Time.DeltaTime * StepsPerSecond * MathF.Tau : 0f;
        var swing = walking ? MathF.Sin(_phase) * SwingDegrees : 0f;
        Swing(LegLeft, swing);
        Swing(LegRight, -swing);
        Swing(ArmLeft, -swing * 0.6f);
        Swing(ArmRight, swing * 0.6f);
    }

    /// <summary>
    /// Replaces the whole local rotation, so a part's own turn about y or z is lost; unset parts
    /// are skipped.
    /// </summary>
    private static void Swing(SceneObject? part, float degrees)
    {
        if (part != null) part.Transform.LocalEulerAngles = new Vector3(degrees, 0, 0);
    }
}
