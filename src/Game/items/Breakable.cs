using System.Numerics;
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Items;

/// <summary>A barrel or a crate: the axe smashes it into debris, loudly unless the level says otherwise.</summary>
public abstract class Breakable : ToolObstacle
{
    /// <summary>When true, breaking it calls the granny to the player.</summary>
    public bool SoundKick = true;

    protected abstract string DebrisPath { get; }
    protected abstract Vector3 DebrisOffset { get; }

    /// <summary>What the caption says the granny heard.</summary>
    protected abstract HudText HeardCaption { get; }

    protected override string NeededItem => "Axe";
    protected override string? RefusalMessage => VariblesGlobalText.Text18;

    public override void TakeObject()
    {
        if (SoundKick) NoiseLure.At(Player, HeardCaption);
        var at = Transform.Position;
        Instantiate(DebrisPath, at + DebrisOffset, Quaternion.Identity);
        Instantiate("Sound/breakwood", at, Quaternion.Identity);
        Destroy(Object);
    }
}
