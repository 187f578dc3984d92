using System.Numerics;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.UI;

namespace Creakhouse.Engine.Core;

/// <summary>
/// A game behaviour. On top of the component lifecycle it may opt into ticks by overriding them
/// (nothing calls a tick a behaviour did not override). Per frame, in this order:
/// pointer and key events → fixed ticks (each: <see cref="FixedTick"/>, physics step, trigger and
/// collision callbacks) → <see cref="Tick"/> → timed calls → <see cref="LateTick"/> → <see cref="Gui"/>
/// → deferred destroys → scene load → render. Inactive objects and disabled behaviours get none of them.
/// </summary>
public abstract class Behaviour : Component
{
    // ---- ticks (opt-in by override) ----
    protected internal virtual void Tick() { }
    protected internal virtual void FixedTick() { }
    protected internal virtual void LateTick() { }
    protected internal virtual void Gui(ImmediateGui gui) { }

    // ---- callbacks ----
    /// <summary>A pointer pressed on this object's collider in the 3D view (the tap ray's first solid hit).</summary>
    protected internal virtual void Pressed() { }
    /// <summary>The press this object received was released, wherever the pointer is now.</summary>
    protected internal virtual void Released() { }
    /// <summary>A pointer went down on this object's widget.</summary>
    protected internal virtual void PointerDown(PointerEvent e) { }
    /// <summary>A pointer that went down on this object's widget went up.</summary>
    protected internal virtual void PointerUp(PointerEvent e) { }
    protected internal virtual void TriggerEntered(Collider other) { }
    protected internal virtual void TriggerExited(Collider other) { }
    protected internal virtual void Collided(Collision collision) { }
    /// <summary>The character capsule on this object touched a collider while moving.</summary>
    protected internal virtual void CapsuleHit(CapsuleHit hit) { }

    // ---- services, so that behaviours read like the game and not like plumbing ----
    protected Clock Time => Runtime.Time;
    protected Rng Random => Runtime.Random;
    protected Log Log => Runtime.Log;
    protected InputState Input => Runtime.Input;

    protected SceneObject? Find(string name) => Scene.Find(name);
    protected SceneObject? FindWithTag(string tag) => Scene.FindWithTag(tag);
    protected List<SceneObject> FindAllWithTag(string tag) => Scene.FindAllWithTag(tag);

    protected SceneObject? Instantiate(string path) => Runtime.Instantiate(path);
    protected SceneObject? Instantiate(string path, Vector3 position, Quaternion rotation) =>
        Runtime.Instantiate(path, position, rotation);

    protected void Destroy(SceneObject? obj) => Runtime.Destroy(obj);
    protected void Destroy(SceneObject? obj, float delaySeconds) => Runtime.Destroy(obj, delaySeconds);
    protected void Destroy(Component? component) => Runtime.Destroy(component);

    /// <summary>Runs <paramref name="action"/> once after <paramref name="seconds"/> of game time, unless this behaviour is destroyed first.</summary>
    protected void After(float seconds, Action action) => Runtime.Timers.Add(this, seconds, action);
    protected void CancelTimedCalls() => Runtime.Timers.Cancel(this);
}
