using Creakhouse.Engine.Animation;
using Creakhouse.Engine.Navigation;
using Creakhouse.Game.Pursuers;

namespace Creakhouse.Game.Chapters;

/// <summary>A dog of the grandpa's bad end: it waits for the whistle, then runs to "GrandPa1".</summary>
public abstract class CutsceneDog : Behaviour
{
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

    public void SetAnimate(string name) => FigureAnimation.Select(ref AnimT2, _animator, FigureAnimation.Dog, name);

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
