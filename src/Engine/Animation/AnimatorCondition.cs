/*
 * Tests animator parameters for AnimatorStateMachine, which takes a transition once all its
 * conditions hold; Holds only reads, and Advance resets the taken transition's triggers.
 */
namespace Creakhouse.Engine.Animation;

/// <summary>
/// A kind without its own arm in Holds tests false, which blocks its transition.
/// </summary>
public enum ConditionKind { Trigger, IsTrue, IsFalse, Greater, Less }

/// <summary>A test of one animator parameter that a transition needs; a trigger is consumed only when its transition is taken.</summary>
public readonly record struct AnimatorCondition(ConditionKind Kind, string Parameter, float Threshold = 0f)
{
    public static AnimatorCondition Trigger(string name) => new(ConditionKind.Trigger, name);
    public static AnimatorCondition IsTrue(string name) => new(ConditionKind.IsTrue, name);
    public static AnimatorCondition IsFalse(string name) => new(ConditionKind.IsFalse, name);
    public static AnimatorCondition Greater(string name, float threshold) => new(ConditionKind.Greater, name, threshold);
    public static AnimatorCondition Less(string name, float threshold) => new(ConditionKind.Less, name, threshold);

    /// <summary>
    /// Trigger reads like IsTrue, so it stays set when another condition fails. Comparisons are
    /// strict: with threshold 0.5, a value of exactly 0.5 satisfies neither Greater nor Less.
    /// </summary>
    public bool Holds(Animator a) => Kind switch
    {
        ConditionKind.Trigger or ConditionKind.IsTrue => a.GetBool(Parameter),
        ConditionKind.IsFalse => !a.GetBool(Parameter),
        ConditionKind.Greater => a.GetFloat(Parameter) > Threshold,
        ConditionKind.Less => a.GetFloat(Parameter) < Threshold,
        _ => false,
    };
}
