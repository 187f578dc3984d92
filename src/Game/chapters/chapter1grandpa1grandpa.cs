using System.Numerics;

namespace Creakhouse.Game.Chapters;

/// <summary>The grandpa of the grandpa's bad end: on cue he walks back two seconds, looks around, then stands.</summary>
public sealed class chapter1grandpa1grandpa : CutsceneFigure
{
    /// <summary>0 wait, 1 walk back, 2 look around, 3 stand; set by the camera script.</summary>
    public static int Action;
    public float Timer1 = 2.0f;
    public float Timer2 = 2.0f;
    public Vector3 Pos;

    protected override void Create()
    {
        if (VariblesGlobal.BadEndNumber != 1)
        {
            Destroy(Object);
            return;
        }
        base.Create();
        Action = 0;
        Pos = Transform.Position;
    }

    protected override void Tick()
    {
        var dt = Time.DeltaTime;
        TurnTowardsPlayer();
        if (Action == 1)
        {
            SetAnimate("walk");
            Pos.Z -= 1f * dt;
            Timer1 -= dt;
            if (Timer1 <= 0f) Action = 2;
            Transform.Position = Pos;
        }
        if (Action == 2)
        {
            SetAnimate("search");
            Timer2 -= dt;
            if (Timer2 <= 0f) Action = 3;
        }
        if (Action == 3) SetAnimate("idle");
    }
}
