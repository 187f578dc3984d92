using System.Runtime.InteropServices;

namespace Creakhouse.Engine.Core;

/// <summary>
/// Runs creation, activation and deactivation of a scene's components and keeps the tick lists.
/// While a scene or resource is being built nothing runs; the outermost build's end runs the creation
/// steps of everything it made, in run order.
/// </summary>
internal sealed class Lifecycle
{
    private readonly Scene _scene;
    private int _buildDepth;
    private readonly List<Component> _pending = new();
    private readonly HashSet<Component> _pendingSet = new();

    public readonly TickList Ticks = new();
    public readonly TickList FixedTicks = new();
    public readonly TickList LateTicks = new();
    public readonly TickList GuiTicks = new();

    public Lifecycle(Scene scene) => _scene = scene;

    public bool IsBuilding => _buildDepth > 0;

    public void BeginBuild() => _buildDepth++;

    public void EndBuild()
    {
        if (--_buildDepth > 0) return;
        if (_pending.Count == 0) return;
        // The batch takes a list of its own: a creation step that builds a resource ends a build in here again.
        var batch = _batches.Count > 0 ? _batches.Pop() : new Batch();
        batch.Take(_pending);
        _pending.Clear();
        _pendingSet.Clear();
        // In run order, and in the order they came within one run order: the text table fills its slots before
        // anyone reads them.
        batch.SortByRunOrder();
        var ordered = batch.Components;
        for (var i = 0; i < ordered.Count; i++) CreateIfDue(ordered[i]);
        for (var i = 0; i < ordered.Count; i++) ActivateIfDue(ordered[i]);
        batch.Clear();
        _batches.Push(batch);
    }

    private readonly Stack<Batch> _batches = new();

    /// <summary>The components one build made, kept between builds so that a resource made in play allocates nothing here.</summary>
    private sealed class Batch
    {
        public readonly List<Component> Components = new();
        private readonly List<(int Order, int Index, Component Component)> _keys = new();

        public void Take(List<Component> pending) => Components.AddRange(pending);

        public void SortByRunOrder()
        {
            var inOrder = true;
            var last = int.MinValue;
            _keys.Clear();
            for (var i = 0; i < Components.Count; i++)
            {
                var order = TickMasks.RunOrder(Components[i].GetType());
                if (order < last) inOrder = false;
                last = order;
                _keys.Add((order, i, Components[i]));
            }
            if (inOrder) return;
            // The index breaks ties, so the unstable sort gives the stable order.
            CollectionsMarshal.AsSpan(_keys).Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index.CompareTo(b.Index));
            for (var i = 0; i < _keys.Count; i++) Components[i] = _keys[i].Component;
        }

        public void Clear()
        {
            Components.Clear();
            _keys.Clear();
        }
    }

    public void ComponentAdded(Component c)
    {
        if (IsBuilding) { AddPending(c); return; }
        Refresh(c);
    }

    public void RefreshComponent(Component c)
    {
        if (IsBuilding) { AddPending(c); return; }
        Refresh(c);
    }

    /// <summary>Recomputes active-in-hierarchy below <paramref name="root"/> and runs the hooks of what changed.</summary>
    public void RefreshHierarchy(SceneObject root)
    {
        // Mark the whole subtree first, then run the hooks: a panel shown at run time finds its own
        // children by name in its creation step.
        var parentActive = root.Parent?.ActiveInHierarchy ?? true;
        // Hooks may show or hide other objects while this walk runs, so each walk takes its own list.
        var changed = _lists.Count > 0 ? _lists.Pop() : new List<SceneObject>();
        Mark(root, parentActive, changed);
        foreach (var o in changed)
        {
            var comps = o.Components;
            for (var i = 0; i < comps.Count; i++)
            {
                if (IsBuilding) AddPending(comps[i]);
                else Refresh(comps[i]);
            }
        }
        changed.Clear();
        _lists.Push(changed);
    }

    private readonly Stack<List<SceneObject>> _lists = new();

    private void Mark(SceneObject o, bool parentActive, List<SceneObject> changed)
    {
        var now = parentActive && o.ActiveSelf && !o.IsDestroyed;
        var was = o.ActiveInHierarchy;
        o.ActiveInHierarchy = now;
        if (now != was || IsBuilding) changed.Add(o);
        var children = o.Transform.Children;
        for (var i = 0; i < children.Count; i++) Mark(children[i].Object, now, changed);
    }

    private void AddPending(Component c)
    {
        if (_pendingSet.Add(c)) _pending.Add(c);
    }

    private void Refresh(Component c)
    {
        CreateIfDue(c);
        ActivateIfDue(c);
        if (c.IsLive && !ShouldBeLive(c)) Deactivate(c);
    }

    private static bool ShouldBeLive(Component c) =>
        c.Enabled && !c.IsRemoved && c.Object.ActiveInHierarchy && !c.Object.IsDestroyed;

    private void CreateIfDue(Component c)
    {
        if (c.WasCreated || !ShouldBeLive(c)) return;
        c.WasCreated = true;
        Guard.Run(_scene.Runtime.Log, c, "creation", static x => x.Create());
    }

    private void ActivateIfDue(Component c)
    {
        if (!c.WasCreated || c.IsLive || !ShouldBeLive(c)) return;
        c.IsLive = true;
        if (c is Behaviour b) Register(b);
        Guard.Run(_scene.Runtime.Log, c, "activation", static x => x.Activated());
    }

    public void Deactivate(Component c)
    {
        if (!c.IsLive) return;
        c.IsLive = false;
        if (c is Behaviour b) Unregister(b);
        Guard.Run(_scene.Runtime.Log, c, "deactivation", static x => x.Deactivated());
    }

    private void Register(Behaviour b)
    {
        var mask = TickMasks.Of(b.GetType());
        var order = TickMasks.RunOrder(b.GetType());
        if ((mask & TickMask.Tick) != 0) Ticks.Add(b, order);
        if ((mask & TickMask.Fixed) != 0) FixedTicks.Add(b, order);
        if ((mask & TickMask.Late) != 0) LateTicks.Add(b, order);
        if ((mask & TickMask.Gui) != 0) GuiTicks.Add(b, order);
    }

    private void Unregister(Behaviour b)
    {
        Ticks.Remove(b);
        FixedTicks.Remove(b);
        LateTicks.Remove(b);
        GuiTicks.Remove(b);
    }

    /// <summary>Takes a component out for good: deactivation, then its removal hook.</summary>
    public void Remove(Component c)
    {
        if (c.IsRemoved) return;
        Deactivate(c);
        c.IsRemoved = true;
        if (_pendingSet.Remove(c)) _pending.Remove(c);
        if (c.WasCreated) Guard.Run(_scene.Runtime.Log, c, "removal", static x => x.Removed());
        _scene.Runtime.Timers.Cancel(c);
    }

    public void Compact()
    {
        Ticks.Compact();
        FixedTicks.Compact();
        LateTicks.Compact();
        GuiTicks.Compact();
    }
}
