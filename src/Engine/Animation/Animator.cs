namespace Creakhouse.Engine.Animation;

public enum ParameterKind { Bool, Float, Int, Trigger }

/// <summary>
/// An animation controller: named parameters that behaviours set and that the figure's poses read.
/// Only declared parameters exist; setting an unknown one does nothing (logged once).
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, (ParameterKind Kind, float Value)> _parameters = new(StringComparer.Ordinal);

    public IEnumerable<string> ParameterNames => _parameters.Keys;

    /// <summary>Playback speed of the poses (1 normal).</summary>
    public float Speed { get; set; } = 1f;

    public Animator Declare(string name, ParameterKind kind, float initial = 0f)
    {
        _parameters[name] = (kind, initial);
        return this;
    }

    public Animator DeclareBools(params string[] names)
    {
        foreach (var n in names) Declare(n, ParameterKind.Bool);
        return this;
    }

    public bool HasParameter(string name) => _parameters.ContainsKey(name);

    public void SetBool(string name, bool value) => Set(name, value ? 1f : 0f);
    public bool GetBool(string name) => Get(name) != 0f;
    public void SetFloat(string name, float value) => Set(name, value);
    public float GetFloat(string name) => Get(name);
    public void SetInteger(string name, int value) => Set(name, value);
    public int GetInteger(string name) => (int)Get(name);
    public void SetTrigger(string name) => Set(name, 1f);
    public void ResetTrigger(string name) => Set(name, 0f);

    /// <summary>True once per set trigger: the pose that reacts to it consumes it.</summary>
    public bool ConsumeTrigger(string name)
    {
        if (!_parameters.TryGetValue(name, out var p) || p.Value == 0f) return false;
        _parameters[name] = (p.Kind, 0f);
        return true;
    }

    private float Get(string name) => _parameters.TryGetValue(name, out var p) ? p.Value : 0f;

    private void Set(string name, float value)
    {
        if (!_parameters.TryGetValue(name, out var p))
        {
            Object?.Runtime.Log.WarningOnce($"anim:{Object?.Name}:{name}", $"animator on '{Object?.Name}' has no parameter '{name}'");
            return;
        }
        _parameters[name] = (p.Kind, float.IsFinite(value) ? value : 0f);
    }
}
