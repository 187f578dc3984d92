namespace Creakhouse.Game.Pursuers;

/// <summary>A game mode's view half-angle (degrees) and agent speed for one pursuer; none leaves the value it has.</summary>
public readonly record struct ModeNumbers(float? ViewAngle, float? Speed)
{
    public static readonly ModeNumbers Unchanged = new(null, null);
}
