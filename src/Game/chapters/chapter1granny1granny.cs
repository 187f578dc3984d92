namespace Creakhouse.Game.Chapters;

/// <summary>The granny of the granny's bad end: she turns to the player and attacks on the camera script's cue.</summary>
public sealed class chapter1granny1granny : CutsceneFigure
{
    /// <summary>0 wait, 1 attack; set by the camera script.</summary>
    public static int Action;

    protected override void Create()
    {
        if (VariblesGlobal.BadEndNumber != 0)
        {
            Destroy(Object);
            return;
        }
        base.Create();
        Action = 0;
    }

    protected override void Tick()
    {
        TurnTowardsPlayer();
        if (Action == 1) SetAnimate("attack");
    }
}
