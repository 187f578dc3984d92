namespace Creakhouse.Engine.Animation;

/// <summary>One state of an animator's state machine: a named pose clip of a given length, with its hooks.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorStateHook> _hooks = new();

    internal AnimatorState(string name, float length)
    {
        Name = name;
        Length = length > 0f && float.IsFinite(length) ? length : 1f;
    }

    public string Name { get; }

    /// <summary>Seconds of one play.</summary>
    public float Length { get; }

    public IReadOnlyList<AnimatorStateHook> Hooks => _hooks;

    public AnimatorState AddHook(AnimatorStateHook hook)
    {
        _hooks.Add(hook);
        return this;
    }

    public T? GetHook<T>() where T : AnimatorStateHook
    {
        foreach (var h in _hooks)
            if (h is T t) return t;
        return null;
    }
}
