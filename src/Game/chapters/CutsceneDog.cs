using Creakhouse.Engine;
using Creakhouse.Engine.Animation;
using Creakhouse.Engine.Navigation;

namespace Creakhouse.Game.Chapters;

/// <summary>A dog of the grandpa's bad end: it waits for the whistle, then runs to "GrandPa1".</summary>
public abstract class CutsceneDog : Behaviour
{
    /// <summary>Cleared in this order before the chosen one is set.</summary>
    public static readonly string[] AnimationBools = ["isIdle", "isWalking", "isWalking2", "isAttacking", "isEat"];

    public NavAgent? agent;
    public string AnimT2 = "";
    /// <summary>0 waiting, 2 running to the grandpa, 3 attacking, 4 done.</summary>
    public int Action;
    private Animator? _animator;

    protected abstract float WalkSpeed { get; }

    protected override void Create()
    {
        agent = Object.Get<NavAgent>();
        _animator = Object.GetInChildren<Animator>();
        if (agent != null) agent.Speed = WalkSpeed;
        SetAnimate("isWalking2");
    }

    public void SetAnimate(string name)
    {
        if (name == AnimT2) return;
        AnimT2 = name;
        if (_animator == null) return;
        foreach (var b in AnimationBools) _animator.SetBool(b, false);
        _animator.SetBool(name, true);
    }

    protected override void Tick()
    {
        if (VariblesGlobal.BadEndDog1 == 1 && Action == 0)
        {
            Action = 2;
            var target = Find("GrandPa1") ?? throw new InvalidOperationException("no GrandPa1");
            agent?.SetDestination(target.Transform.Position);
        }
        AfterCall(Time.DeltaTime);
    }

    /// <summary>What a dog does after the whistle (only the second dog attacks).</summary>
    protected virtual void AfterCall(float dt) { }
}
