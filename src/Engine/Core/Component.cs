namespace Creakhouse.Engine.Core;

/// <summary>
/// Something attached to a <see cref="SceneObject"/>. The lifecycle, stated once:
/// <list type="number">
/// <item><see cref="Create"/> runs once, the first time the object is active in the hierarchy
/// (for a loaded scene: for every component before any frame tick, in run order).</item>
/// <item><see cref="Activated"/> runs after creation and every time the object (or the component) is shown again;
/// <see cref="Deactivated"/> every time it is hidden or destroyed.</item>
/// <item><see cref="Removed"/> runs once when the object or component is destroyed (end of frame).</item>
/// </list>
/// An exception thrown by any of these is logged with the component and object names and ends that call only.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;
    public Runtime Runtime => Object.Scene.Runtime;
    public Scene Scene => Object.Scene;

    internal bool WasCreated;
    internal bool IsLive; // created and currently counted as active and enabled
    internal bool IsRemoved;

    /// <summary>A disabled component gets no ticks and no callbacks; its object stays as it is.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            Object?.Scene.Lifecycle.RefreshComponent(this);
        }
    }

    /// <summary>True when the component is enabled, created and its object is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => IsLive;

    protected internal virtual void Create() { }
    protected internal virtual void Activated() { }
    protected internal virtual void Deactivated() { }
    protected internal virtual void Removed() { }

    public override string ToString() => $"{GetType().Name} on '{Object?.Name}'";
}
