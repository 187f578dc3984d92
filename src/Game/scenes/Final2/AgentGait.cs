using System.Numerics;
using Creakhouse.Engine.Animation;
using Creakhouse.Engine.Navigation;
using Creakhouse.Game.Walker;

namespace Creakhouse.Game.Scenes.Final2;

/// <summary>Tells a walking figure's animator how fast its navigation agent carries it, so its steps match its walk.</summary>
public sealed class AgentGait : Behaviour
{
    private NavAgent? _agent;
    private Animator? _animator;

    protected override void Create()
    {
        _agent = Object.Get<NavAgent>();
        _animator = Object.Get<Animator>();
    }

    protected override void Tick()
    {
        if (_agent == null || _animator == null) return;
        var v = _agent.Velocity;
        _animator.SetFloat(CharacterAnimator.HorizontalSpeed, new Vector2(v.X, v.Z).Length());
    }
}
