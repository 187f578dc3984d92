/*
 * Builds a fresh runtime around a scene made by a callback and advances it by hand for the physics
 * tests. Build is the only way in, since the constructor is private: it loads the scene first and
 * then wraps the runtime in a headless host. The shape helpers are meant for the build callback;
 * Box, Sphere and Capsule take their object from Place and add one collider to it.
 */
using System.Numerics;
using Creakhouse.Engine.Hosting;
using Creakhouse.Engine.Physics;

namespace Creakhouse.Engine.Tests.Physics;

/// <summary>A small scene built in code, with helpers to place shapes.</summary>
internal sealed class PhysicsScene
{
    private PhysicsScene(Runtime rt)
    {
        Runtime = rt;
        Host = new HeadlessHost(rt);
    }

    public Runtime Runtime { get; }
    public HeadlessHost Host { get; }
    public Scene Scene => Runtime.Scene;
    public PhysicsWorld Physics => Runtime.Scene.Physics;

    /// <summary>
    /// The callback has run by the time this returns, so a test can assign scene objects to its
    /// locals inside it and use them straight after.
    /// </summary>
    public static PhysicsScene Build(Action<Scene> build)
    {
        var dir = TestFolder.ForRun("physics");
        var rt = new Runtime(new RuntimeOptions { Seed = 1, DataDir = dir });
        rt.Log.EchoToConsole = false;
        rt.LoadSceneNow("physics-test", build);
        return new PhysicsScene(rt);
    }

    /// <summary>
    /// Makes each host frame last one fixed step, so a frame count becomes a count of physics
    /// steps. The old duration is put back for later RunSeconds calls.
    /// </summary>
    public void Steps(int fixedSteps)
    {
        var before = Host.FrameDuration;
        Host.FrameDuration = Runtime.Time.FixedDeltaTime;
        Host.RunFrames(fixedSteps);
        Host.FrameDuration = before;
    }

    /// <summary>
    /// The size is taken before scaling: size 1 with scale 2 along x is 2 wide.
    /// </summary>
    public static SceneObject Box(Scene s, string name, Vector3 position, Vector3 size, Vector3 euler = default,
        Vector3? scale = null, bool isStatic = true, bool trigger = false)
    {
        var o = Place(s, name, position, euler, scale, isStatic);
        o.Add<BoxCollider>(c => { c.Size = size; c.IsTrigger = trigger; });
        return o;
    }

    public static SceneObject Sphere(Scene s, string name, Vector3 position, float radius, Vector3? scale = null,
        bool isStatic = true, bool trigger = false)
    {
        var o = Place(s, name, position, default, scale, isStatic);
        o.Add<SphereCollider>(c => { c.Radius = radius; c.IsTrigger = trigger; });
        return o;
    }

    public static SceneObject Capsule(Scene s, string name, Vector3 position, float radius, float height, int direction = 1,
        Vector3 euler = default, Vector3? scale = null, bool isStatic = true)
    {
        var o = Place(s, name, position, euler, scale, isStatic);
        o.Add<CapsuleCollider>(c => { c.Radius = radius; c.Height = height; c.Direction = direction; });
        return o;
    }

    /// <summary>
    /// Scale is nullable because a default Vector3 is zero and would flatten the object; null means
    /// one on each axis.
    /// </summary>
    public static SceneObject Place(Scene s, string name, Vector3 position, Vector3 euler = default, Vector3? scale = null,
        bool isStatic = true)
    {
        var o = s.CreateObject(name);
        o.IsStatic = isStatic;
        o.Transform.Position = position;
        o.Transform.EulerAngles = euler;
        o.Transform.LocalScale = scale ?? Vector3.One;
        return o;
    }

    /// <summary>A floor slab whose top is at <paramref name="topY"/>.</summary>
    public static SceneObject Floor(Scene s, float topY = 0f, float size = 40f, string name = "Floor") =>
        Box(s, name, new Vector3(0, topY - 0.25f, 0), new Vector3(size, 0.5f, size));
}
