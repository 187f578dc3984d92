using System.Numerics;
using Creakhouse.Engine.Animation;
using Creakhouse.Game.Pursuers;

namespace Creakhouse.Game.Chapters;

/// <summary>What the two bad-end figures share: turning towards the player and the pursuers' five animation booleans.</summary>
public abstract class CutsceneFigure : Behaviour
{
    /// <summary>What the figure keeps turning towards (set in the scene).</summary>
    public SceneObject? Player;
    public string AnimT2 = "";
    protected Animator? Animator;

    protected override void Create() => Animator = Object.GetInChildren<Animator>();

    public void SetAnimate(string name) => FigureAnimation.Select(ref AnimT2, Animator, FigureAnimation.Human, name);

    /// <summary>Turns a tenth of the way towards the level direction of <see cref="Player"/> (once per tick).</summary>
    protected void TurnTowardsPlayer()
    {
        if (Player == null) return;
        var offset = Player.Transform.Position - Transform.Position;
        offset.Y = 0;
        if (offset.LengthSquared() < 1e-8f) return;
        var target = Euler.LookRotation(offset, Vector3.UnitY);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, target, 0.1f);
    }
}
