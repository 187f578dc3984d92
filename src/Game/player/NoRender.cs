using Creakhouse.Engine.Rendering;

namespace Creakhouse.Game.Player;

/// <summary>An invisible blocker: its mesh is not drawn, it keeps colliding and triggering.</summary>
public sealed class NoRender : Behaviour
{
    protected override void Create() => Object.Get<MeshRenderer>()!.Enabled = false;
}
