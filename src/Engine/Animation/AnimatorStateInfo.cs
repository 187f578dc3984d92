namespace Creakhouse.Engine.Animation;

/// <summary>Where a state machine stands: the state, its length and how many plays of it have passed (1 = one full play).</summary>
public readonly record struct AnimatorStateInfo(string Name, float Length, float NormalizedTime);
