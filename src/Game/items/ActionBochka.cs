/*
 * Breakable.TakeObject spawns this debris unrotated at the barrel's position plus DebrisOffset,
 * and uses the caption only when SoundKick is set.
 */
using System.Numerics;
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Items;

/// <summary>A barrel that the axe breaks.</summary>
public sealed class ActionBochka : Breakable
{
    protected override string DebrisPath => "BochkaEmu";
    protected override Vector3 DebrisOffset => new(1.5f, 0.6f, 1.5f);
    protected override HudText HeardCaption => HudText.CaptionGrannyHearsBarrel;
}
