using Creakhouse.Engine;
using Creakhouse.Game.Pursuers;

namespace Creakhouse.Game.Items;

/// <summary>Loud work calls the granny to where the player stands (not to where the noise was made).</summary>
public static class NoiseLure
{
    public static void At(SceneObject? player)
    {
        if (player != null) HumanMa.PositionGo = player.Transform.Position;
    }
}
