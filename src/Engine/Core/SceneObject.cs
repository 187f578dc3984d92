namespace Creakhouse.Engine.Core;

/// <summary>
/// An object of a scene: a name, a tag, a layer, a placement and components. Made through
/// <see cref="Scene.CreateObject"/> or by instantiating a resource.
/// </summary>
public sealed class SceneObject
{
    public const string Untagged = "Untagged";

    private string _name;
    private string _tag = Untagged;
    private readonly List<Component> _components = new();

    internal SceneObject(Scene scene, string name)
    {
        Scene = scene;
        _name = name;
        Transform = new Transform(this);
    }

    public Scene Scene { get; }
    public Runtime Runtime => Scene.Runtime;
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => _components;

    public string Name
    {
        get => _name;
        set
        {
            value ??= "";
            if (value == _name) return;
            Scene.Index.Rename(this, _name, value);
            _name = value;
        }
    }

    public string Tag
    {
        get => _tag;
        set
        {
            value ??= Untagged;
            if (value == _tag) return;
            Scene.Index.Retag(this, _tag, value);
            _tag = value;
        }
    }

    /// <summary>Physics layer, 0..31.</summary>
    public int Layer { get; set; }

    /// <summary>Static level geometry: baked into the navigation grid and batched by the renderer.</summary>
    public bool IsStatic { get; set; }

    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; internal set; }

    /// <summary>Destroy was asked for; the object goes at the end of the frame.</summary>
    public bool IsDestroyPending { get; internal set; }

    /// <summary>The object has left the scene for good.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>The resource this object is the root of, when it was instantiated from one.</summary>
    public string? ResourcePath { get; internal set; }

    /// <summary>Put away (see <see cref="Runtime.PutAway"/>): hidden and kept for the next instantiation of its resource.</summary>
    public bool IsPutAway { get; internal set; }

    public SceneObject? Parent => Transform.Parent?.Object;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed) return;
        ActiveSelf = active;
        Scene.Lifecycle.RefreshHierarchy(this);
    }

    /// <summary>Adds a new component; on an active object outside a scene build it is created at once.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        if (component.Object != null) throw new InvalidOperationException($"{component.GetType().Name} is already attached");
        component.Object = this;
        _components.Add(component);
        Scene.Lifecycle.ComponentAdded(component);
        return component;
    }

    /// <summary>Adds a component and sets it up before its creation step runs (scene values override defaults).</summary>
    public T Add<T>(Action<T> setup) where T : Component, new()
    {
        var c = new T();
        setup(c);
        return Add(c);
    }

    public T? Get<T>() where T : class
    {
        for (var i = 0; i < _components.Count; i++)
            if (_components[i] is T t && !_components[i].IsRemoved) return t;
        return null;
    }

    public bool TryGet<T>(out T component) where T : class
    {
        var c = Get<T>();
        component = c!;
        return c != null;
    }

    public List<T> GetAll<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (c is T t && !c.IsRemoved) list.Add(t);
        return list;
    }

    /// <summary>The first component of type T on this object or its descendants, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = Get<T>();
        if (own != null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.Object.GetInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(this, list, includeInactive);
        return list;

        static void Collect(SceneObject o, List<T> into, bool inactive)
        {
            if (!inactive && !o.ActiveInHierarchy) return;
            foreach (var c in o._components)
                if (c is T t && !c.IsRemoved) into.Add(t);
            foreach (var child in o.Transform.Children) Collect(child.Object, into, inactive);
        }
    }

    /// <summary>The first descendant (at any depth) with this name, active or not.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in Transform.Children)
        {
            if (child.Object.Name == name) return child.Object;
            var deeper = child.Object.FindChild(name);
            if (deeper != null) return deeper;
        }
        return null;
    }

    internal void RemoveComponentEntry(Component c) => _components.Remove(c);

    internal void ParentChanged() => Scene.Lifecycle.RefreshHierarchy(this);

    public override string ToString() => $"SceneObject '{Name}'";
}
