using Creakhouse.Engine.Navigation;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Engine.Core;

/// <summary>
/// The loaded scene: its objects, look-ups by name and tag, the physics world and the render settings.
/// A load replaces the whole scene; only process-wide statics outlive it.
/// </summary>
public sealed class Scene
{
    private readonly List<SceneObject> _objects = new();
    private readonly Dictionary<Type, object> _registries = new();
    private readonly Dictionary<string, Stack<SceneObject>> _putAway = new(StringComparer.Ordinal);

    internal Scene(Runtime runtime, string name, int buildIndex)
    {
        Runtime = runtime;
        Name = name;
        BuildIndex = buildIndex;
        Lifecycle = new Lifecycle(this);
        Physics = new PhysicsWorld(this);
    }

    public Runtime Runtime { get; }
    public string Name { get; }
    public int BuildIndex { get; }
    public IReadOnlyList<SceneObject> Objects => _objects;
    public PhysicsWorld Physics { get; }
    /// <summary>
    /// The walkable grid of the scene's static colliders as built. Baked on first use, so scenes that nobody
    /// walks by navigation (menus, the epilogue) never pay for it.
    /// </summary>
    public NavGrid? Navigation
    {
        get
        {
            if (_navigationBake != null)
            {
                var bake = _navigationBake;
                _navigationBake = null;
                _navigation = bake();
            }
            return _navigation;
        }
        set
        {
            _navigationBake = null;
            _navigation = value;
        }
    }

    /// <summary>Whether the grid has been baked (asking <see cref="Navigation"/> would bake it).</summary>
    public bool HasNavigation => _navigationBake == null && _navigation != null;

    private NavGrid? _navigation;
    private Func<NavGrid?>? _navigationBake;

    /// <summary>Sets how the grid is baked when it is first asked for.</summary>
    internal void BakeNavigationLater(Func<NavGrid?> bake) => _navigationBake = bake;
    public RenderSettings Render { get; } = new();

    internal Lifecycle Lifecycle { get; }
    internal ObjectIndex Index { get; } = new();

    /// <summary>Makes a new object under <paramref name="parent"/> (local placement kept) or at the root.</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var o = new SceneObject(this, name);
        _objects.Add(o);
        Index.Add(o);
        if (parent != null) o.Transform.SetParent(parent.Transform, keepWorld: false);
        else Lifecycle.RefreshHierarchy(o);
        return o;
    }

    /// <summary>The first active object with this name, or null. Inactive objects are not seen.</summary>
    public SceneObject? Find(string name) => Index.FirstActiveByName(name);

    /// <summary>The first object with this name, active or not (for scene data and tests, not for behaviours).</summary>
    public SceneObject? FindIncludingInactive(string name) => Index.FirstByName(name);

    public SceneObject? FindWithTag(string tag) => Index.FirstActiveByTag(tag);

    public List<SceneObject> FindAllWithTag(string tag)
    {
        var list = new List<SceneObject>();
        Index.AllActiveByTag(tag, list);
        return list;
    }

    public void FindAllWithTag(string tag, List<SceneObject> into) => Index.AllActiveByTag(tag, into);

    /// <summary>The first active component of type T in the scene.</summary>
    public T? FindComponent<T>() where T : Component
    {
        foreach (var o in _objects)
        {
            if (!o.ActiveInHierarchy || o.IsDestroyed) continue;
            var c = o.Get<T>();
            if (c != null && c.Enabled) return c;
        }
        return null;
    }

    /// <summary>The live components of one engine type (cameras, lights, colliders, …), kept by the components themselves.</summary>
    public List<T> Registry<T>() where T : Component
    {
        if (!_registries.TryGetValue(typeof(T), out var r)) _registries[typeof(T)] = r = new List<T>();
        return (List<T>)r;
    }

    /// <summary>Keeps a hidden resource object for the next instantiation of its resource.</summary>
    internal void Keep(SceneObject o)
    {
        if (!_putAway.TryGetValue(o.ResourcePath!, out var kept)) _putAway[o.ResourcePath!] = kept = new Stack<SceneObject>();
        kept.Push(o);
    }

    /// <summary>A kept object of the resource that is still in the scene, or null.</summary>
    internal SceneObject? TakeKept(string path)
    {
        if (!_putAway.TryGetValue(path, out var kept)) return null;
        while (kept.Count > 0)
        {
            var o = kept.Pop();
            if (!o.IsDestroyed && o.IsPutAway) return o;
        }
        return null;
    }

    internal void RemoveObjects(HashSet<SceneObject> gone)
    {
        if (gone.Count == 0) return;
        _objects.RemoveAll(gone.Contains);
    }
}
