/*
 * Breakable.TakeObject adds DebrisOffset to the crate's world position, so a crate at (10, 0, 4)
 * leaves debris at (11.2, 0.6, 5.2).
 */
using System.Numerics;
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Items;

/// <summary>A crate that the axe breaks.</summary>
public sealed class ActionBox : Breakable
{
    protected override string DebrisPath => "BoxEmu";
    protected override Vector3 DebrisOffset => new(1.2f, 0.6f, 1.2f);
    protected override HudText HeardCaption => HudText.CaptionGrannyHearsCrate;
}
