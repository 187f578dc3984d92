namespace Creakhouse.Engine.Animation;

/// <summary>
/// The states of an animator and the transitions between them, driven by its parameters. Sits next to an
/// <see cref="Animator"/> and advances after the frame's ticks (so it sees every parameter set this frame):
/// time runs at the animator's speed, at most one transition is taken per frame, and the hooks of the states
/// hear of entering, playing and leaving.
/// </summary>
public sealed class AnimatorStateMachine : Behaviour
{
    private readonly Dictionary<string, AnimatorState> _states = new(StringComparer.Ordinal);
    private readonly List<AnimatorTransition> _transitions = new();
    private Animator? _animator;
    private string? _defaultState;

    public AnimatorState? CurrentState { get; private set; }

    /// <summary>Seconds spent in the current state.</summary>
    public float StateTime { get; private set; }

    public float NormalizedTime => CurrentState == null ? 0f : StateTime / CurrentState.Length;

    public AnimatorStateInfo CurrentInfo => new(CurrentState?.Name ?? "", CurrentState?.Length ?? 0f, NormalizedTime);

    public Animator? Animator => _animator;

    public IEnumerable<AnimatorState> States => _states.Values;

    /// <summary>Raised after a change of state (the figure's poses restart their blend there).</summary>
    public event Action<AnimatorState?, AnimatorState>? StateChanged;

    /// <summary>Adds a state; the first one added is where the machine starts.</summary>
    public AnimatorState AddState(string name, float length = 1f)
    {
        var s = new AnimatorState(name, length);
        _states[name] = s;
        _defaultState ??= name;
        return s;
    }

    public AnimatorState? GetState(string name) => _states.GetValueOrDefault(name);

    public AnimatorStateMachine AddTransition(string? from, string to, params AnimatorCondition[] conditions)
    {
        _transitions.Add(new AnimatorTransition(from, to, conditions));
        return this;
    }

    public AnimatorStateMachine AddExitTransition(string from, string to, float exitTime = 1f, params AnimatorCondition[] conditions)
    {
        _transitions.Add(new AnimatorTransition(from, to, conditions, exitTime));
        return this;
    }

    protected internal override void Create()
    {
        _animator = Object.Get<Animator>();
        if (CurrentState == null && _defaultState != null) Play(_defaultState);
    }

    protected internal override void LateTick() => Advance(Time.DeltaTime);

    /// <summary>Switches to a state now: the old state's hooks hear it leave, the new one's hear it enter.</summary>
    public void Play(string name)
    {
        if (!_states.TryGetValue(name, out var next))
        {
            Log.WarningOnce($"animstate:{Object.Name}:{name}", $"state machine on '{Object.Name}' has no state '{name}'");
            return;
        }
        var previous = CurrentState;
        if (previous != null && _animator != null)
        {
            var info = CurrentInfo;
            foreach (var h in previous.Hooks) RunHook(h, static (hook, a, i) => hook.OnStateExit(a, i), info);
        }
        CurrentState = next;
        StateTime = 0f;
        if (_animator != null)
        {
            var info = CurrentInfo;
            foreach (var h in next.Hooks) RunHook(h, static (hook, a, i) => hook.OnStateEnter(a, i), info);
        }
        StateChanged?.Invoke(previous, next);
    }

    /// <summary>One step: time, then at most one transition, then the playing state's update hooks.</summary>
    public void Advance(float seconds)
    {
        if (CurrentState == null || _animator == null) return;
        if (float.IsFinite(seconds) && seconds > 0f) StateTime += seconds * _animator.Speed;
        var taken = FindTransition();
        if (taken != null)
        {
            foreach (var c in taken.Conditions)
                if (c.Kind == ConditionKind.Trigger) _animator.ResetTrigger(c.Parameter);
            Play(taken.To);
        }
        var info = CurrentInfo;
        foreach (var h in CurrentState.Hooks) RunHook(h, static (hook, a, i) => hook.OnStateUpdate(a, i), info);
    }

    private AnimatorTransition? FindTransition()
    {
        var current = CurrentState!.Name;
        foreach (var t in _transitions)
        {
            if (t.From != null && t.From != current) continue;
            if (t.From == null && t.To == current) continue;
            if (t.ExitTime is { } exit && NormalizedTime < exit) continue;
            var ok = true;
            foreach (var c in t.Conditions)
                if (!c.Holds(_animator!)) { ok = false; break; }
            if (ok) return t;
        }
        return null;
    }

    private void RunHook(AnimatorStateHook hook, Action<AnimatorStateHook, Animator, AnimatorStateInfo> call, AnimatorStateInfo info)
    {
        try { call(hook, _animator!, info); }
        catch (Exception ex) { Log.Error($"state hook {hook.GetType().Name} of '{info.Name}' on '{Object.Name}' failed: {ex.GetType().Name}: {ex.Message}"); }
    }
}
