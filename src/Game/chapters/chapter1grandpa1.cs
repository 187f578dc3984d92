/*
 * Scripts the camera's side of bad end 1 as numbered steps; TimerLook and Velocities both hold 13
 * entries, 0 to 12, and Step adds the events that belong to certain steps. Other figures are cued
 * through static fields: chapter1grandpa1grandpa.Action sends the grandpa walking back, and
 * BadEndDog1 is raised at the whistle. Latches such as StateDestroy make an event run once,
 * however often Step gets the same number.
 */
using System.Numerics;
using Creakhouse.Engine.Physics;

namespace Creakhouse.Game.Chapters;

/// <summary>
/// The grandpa's bad end: the view backs away from him, he throws the player down, whistles for his dogs,
/// and the dogs finish it (the death panel comes from the dog that attacks).
/// </summary>
public sealed class chapter1grandpa1 : CutsceneCamera
{
    private static readonly Vector3?[] Velocities =
    [
        new(0, 0, -0.6f), new(0, 0, -0.2f), new(-0.2f, 0, -0.4f), new(0.5f, 0, -1), new(-0.2f, 0, -1), null,
        null, null, new(0, -1, -22), null, null, null, null,
    ];

    public int StateDestroy;
    public int StateSvist;

    public chapter1grandpa1() => TimerLook = [1, 1, 1, 3, 2, 4, 1, 2, 2, 1, 1, 1.2f, 1];

    protected override string LookTargetName => "LookCamera2";
    protected override int BadEnd => 1;
    protected override Vector3 SlideVelocity => new(0, 0, -0.8f);
    protected override int LastHeldStep => 5;
    protected override Vector3?[] TargetVelocity => Velocities;

    protected override void BeforeSelection()
    {
        // Static fields keep their values between plays, so without this reset a replay would
        // begin with the previous run's cues already given.
        chapter1grandpa1grandpa.Action = 0;
        VariblesGlobal.BadEndDog1 = 0;
    }

    protected override void AfterStep() => LookAtTarget();

    protected override void Step(int step, float dt)
    {
        switch (step)
        {
            case 6:
                // Stands before the latch check, so the volume is set to 0 on every call in step
                // 6, while the rest happens once.
                if (Drag != null) Drag.Volume = 0f;
                if (StateAddForce != 0) break;
                StateAddForce = 1;
                Play("soundHuman/SoundGrannyLaught1");
                Play("sound/SoundDropMe");
                chapter1grandpa1grandpa.Action = 1;
                Push(-Transform.Forward * 600f);
                break;
            case 7 when StateDestroy == 0:
                StateDestroy = 1;
                // The body goes only in step 7, which leaves step 6 for the push to act.
                Destroy(Object.Get<RigidBody>());
                break;
            case 8 when StateSvist == 0:
                StateSvist = 1;
                Play("soundHuman/SoundSvist");
                Play("soundHuman/SoundDogs");
                VariblesGlobal.BadEndDog1 = 1;
                break;
            case 12 when StateDeath == 0:
                StateDeath = 1;
                Play("sound/deadman");
                break;
        }
    }
}
