namespace Creakhouse.Engine.Animation;

/// <summary>
/// A way from one state (or from any state, <see cref="From"/> null) to another, taken when every condition
/// holds and, with an exit time, once the state has played that far (in plays; 1 = the end of one play).
/// </summary>
public sealed record AnimatorTransition(string? From, string To, AnimatorCondition[] Conditions, float? ExitTime = null);
