using System.Numerics;

namespace Creakhouse.Game.Player;

/// <summary>
/// One row of the hand's item table: the item name in <see cref="VariblesGlobal.SelectObject"/>, the
/// model shown in the hand, the ground object it falls back as, the hand pose, and where it lands
/// relative to the drop point.
/// </summary>
public sealed record HeldItem(string Name, string HandModel, string GroundItem, string Pose, Vector3 DropOffset);
