using System.Numerics;
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Items;

/// <summary>A thin stretch of wall that the hammer knocks through; always loud.</summary>
public sealed class WallBreak : ToolObstacle
{
    protected override string NeededItem => "Molotok";
    protected override string? RefusalMessage => VariblesGlobalText.Text15;

    public override void TakeObject()
    {
        Instantiate("Sound/wallBreak");
        NoiseLure.At(Player, HudText.CaptionGrannyHearsWall);
        Instantiate("WallEmu", Transform.Position + new Vector3(0.26f, 1.5f, 0f), Quaternion.Identity);
        Destroy(Object);
    }
}
