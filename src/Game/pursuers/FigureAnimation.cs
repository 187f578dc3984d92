using Creakhouse.Engine.Animation;

namespace Creakhouse.Game.Pursuers;

/// <summary>
/// How the granny, the grandpa and the dog drive their animation wherever they stand (the chase, the bad ends,
/// the character screen): exactly one boolean of the figure's list is true, and asking again for the one
/// already shown changes nothing.
/// </summary>
public static class FigureAnimation
{
    /// <summary>The granny's and the grandpa's booleans, in the order a change clears them.</summary>
    public static readonly string[] Human = ["die", "search", "idle", "attack", "walk"];

    /// <summary>The dog's booleans, in the order a change clears them.</summary>
    public static readonly string[] Dog = ["isIdle", "isWalking", "isWalking2", "isAttacking", "isEat"];

    /// <summary>
    /// Makes <paramref name="name"/> the one true boolean of <paramref name="names"/> and remembers it in
    /// <paramref name="current"/>; false, with nothing touched, when it already was the current one. The
    /// boolean shown before goes off too when it is not in the list (the dog is stunned with the humans'
    /// "die", and would otherwise run about in it once it wakes).
    /// </summary>
    public static bool Select(ref string current, Animator? animator, string[] names, string name)
    {
        if (name == current) return false;
        var before = current;
        current = name;
        if (animator == null) return true;
        foreach (var n in names) if (animator.HasParameter(n)) animator.SetBool(n, false);
        if (animator.HasParameter(before)) animator.SetBool(before, false);
        if (animator.HasParameter(name)) animator.SetBool(name, true);
        return true;
    }
}
