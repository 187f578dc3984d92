/*
 * While Action is 2, AfterCall runs Timer1 down and starts the lunge; while it is 3, Timer2 runs
 * down to the death sound and panel. Moving Action on to 4 ends the sequence.
 */
namespace Creakhouse.Game.Chapters;

/// <summary>The dog that attacks in the grandpa's bad end: five seconds after the whistle it lunges, and the death panel follows.</summary>
public sealed class chapter1dog2 : CutsceneDog
{
    public float Timer1 = 5.0f;
    public float Timer2 = 0.7f;

    protected override float WalkSpeed => 1.5f;

    protected override void AfterCall(float dt)
    {
        if (Action == 2)
        {
            Timer1 -= dt;
            if (Timer1 <= 0f)
            {
                Action = 3;
                if (agent != null) agent.Speed = 11.0f;
                SetAnimate("isAttacking");
                Instantiate("sound/soundDogAttack");
            }
        }
        // Not an else branch: the frame that starts the lunge also takes its dt off Timer2.
        if (Action == 3)
        {
            Timer2 -= dt;
            if (Timer2 <= 0f)
            {
                // Set before anything is spawned, so the early return on a null panel cannot
                // replay the sound.
                Action = 4;
                Instantiate("soundHuman/SoundDeathMe");
                var panel = Instantiate("UI/PanelDeath");
                if (panel == null) return;
                panel.Name = "mPanelDead";
                var canvas = Find("Canvas") ?? throw new InvalidOperationException("no Canvas");
                panel.Transform.SetParent(canvas.Transform, keepWorld: false);
            }
        }
    }
}
