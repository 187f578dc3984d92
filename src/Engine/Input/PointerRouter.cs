using Creakhouse.Engine.Rendering;

namespace Creakhouse.Engine.Input;

/// <summary>
/// Delivers pointer events: to the widgets under the pointer, and, for presses, to the 3D object whose
/// solid collider the ray from the rendering camera hits first (widgets drawn over it do not stop it).
/// A release goes to the object that got the press, wherever the pointer is by then.
/// </summary>
internal sealed class PointerRouter
{
    private readonly Runtime _runtime;
    private readonly Dictionary<int, SceneObject> _pressedObjects = new();

    public PointerRouter(Runtime runtime) => _runtime = runtime;

    /// <summary>The object the last 3D press went to (for the automation and the desktop highlight).</summary>
    public SceneObject? LastPressed { get; private set; }

    /// <summary>Forgets the scene that goes (an object kept here would keep its whole scene alive).</summary>
    public void Reset()
    {
        _pressedObjects.Clear();
        LastPressed = null;
    }

    public void Dispatch(PointerEvent e)
    {
        _runtime.Ui.Dispatch(e);
        switch (e.Phase)
        {
            case PointerPhase.Down:
                var hit = PickObject(e.Position);
                if (hit == null) break;
                _pressedObjects[e.PointerId] = hit;
                LastPressed = hit;
                Send(hit, static b => b.Pressed(), "press");
                break;
            case PointerPhase.Up:
                if (_pressedObjects.Remove(e.PointerId, out var pressed) && !pressed.IsDestroyed)
                    Send(pressed, static b => b.Released(), "release");
                break;
        }
    }

    /// <summary>The object under a screen point along the rendering camera's ray, or null.</summary>
    public SceneObject? PickObject(System.Numerics.Vector2 screenPoint)
    {
        var scene = _runtime.Scene;
        var cam = Camera.Rendering(scene);
        if (cam == null) return null;
        var ray = cam.ScreenPointToRay(screenPoint, _runtime.Screen);
        if (!scene.Physics.Raycast(ray.Origin, ray.Direction, out var hit, cam.FarClip)) return null;
        return hit.Collider.Object;
    }

    private void Send(SceneObject target, Action<Behaviour> call, string what)
    {
        var comps = target.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b || !b.IsLive) continue;
            try { call(b); }
            catch (Exception ex) { Guard.Report(_runtime.Log, b, what, ex); }
        }
    }
}
