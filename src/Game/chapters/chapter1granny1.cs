using System.Numerics;

namespace Creakhouse.Game.Chapters;

/// <summary>
/// The granny's bad end: the player is dragged along the ground for 17.5 s, the view lifts, the granny
/// strikes, the kick throws the camera aside, and the death panel follows (about 22.3 s in).
/// </summary>
public sealed class chapter1granny1 : CutsceneCamera
{
    private static readonly Vector3?[] Velocities =
    [
        new(2, 0, 0), new(3, 0, 0), new(2, 0, -0.15f), new(1.6f, 0, 0.3f), new(2, 0, -0.15f), null,
        new(0, -1.2f, -5), new(7, 0.003f, 6.2f), null, null, null, null, null,
    ];

    public chapter1granny1() => TimerLook = [3, 3, 3, 3, 4, 1, 1, 1.1f, 0.04f, 1, 1, 1.2f, 1];

    protected override string LookTargetName => "LookCamera1";
    protected override int BadEnd => 0;
    protected override Vector3 SlideVelocity => new(2, 0, 0);
    protected override int LastHeldStep => 9;
    protected override Vector3?[] TargetVelocity => Velocities;

    protected override void BeforeStep() => LookAtTarget();

    protected override void Step(int step, float dt)
    {
        switch (step)
        {
            case 6:
                if (Drag != null) Drag.Volume = 0f;
                break;
            case 7:
                CamPos.Y += 0.8f * dt;
                break;
            case 9:
                chapter1granny1granny.Action = 1;
                break;
            case 10 when StateAddForce == 0:
                StateAddForce = 1;
                Play("sound/kickSound");
                Play("soundHuman/SoundGrannyLaught2");
                Push(Transform.Right * 100f);
                break;
            case 12 when StateDeath == 0:
                StateDeath = 1;
                Play("sound/deadman");
                ShowDeathPanel();
                break;
        }
    }
}
