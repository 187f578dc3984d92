/*
 * Runs rigid bodies through the simulation and checks where they end up, how fast they move and
 * which callbacks fire. A test keeps the objects it needs in locals set by the build callback,
 * advances time, and then reads transforms, velocities or recorded events. Steps is used where the
 * number of fixed steps matters, RunSeconds where only elapsed time does. The expected speeds rest
 * on a fixed step of 0.02 s and, where no mass is set, a mass of 1.
 */
using System.Numerics;
using Creakhouse.Engine.Physics;

namespace Creakhouse.Engine.Tests.Physics;

public class RigidBodyTests
{
    public enum Shape { Ball, Cube, TiltedCube, LyingCapsule, Plank }

    /// <summary>
    /// The rest height is the distance from the centre to the side the body lies on: 0.5 for the
    /// ball and both cubes, the radius 0.3 for the capsule, and half the thickness, 0.1, for the
    /// plank. The last three shapes start tilted, so contact with the floor has to turn them level.
    /// </summary>
    [Theory]
    [InlineData(Shape.Ball, 0.5f)]
    [InlineData(Shape.Cube, 0.5f)]
    [InlineData(Shape.TiltedCube, 0.5f)]
    [InlineData(Shape.LyingCapsule, 0.3f)]
    [InlineData(Shape.Plank, 0.1f)]
    public void A_dropped_body_comes_to_rest_on_the_floor(Shape shape, float restHeight)
    {
        SceneObject o = null!;
        var w = PhysicsScene.Build(s =>
        {
            PhysicsScene.Floor(s);
            o = shape switch
            {
                Shape.Ball => PhysicsScene.Sphere(s, "Body", new Vector3(0, 3, 0), 0.5f, isStatic: false),
                Shape.Cube => PhysicsScene.Box(s, "Body", new Vector3(0, 3, 0), Vector3.One, isStatic: false),
                Shape.TiltedCube => PhysicsScene.Box(s, "Body", new Vector3(0, 3, 0), Vector3.One, new Vector3(20, 35, 25), isStatic: false),
                Shape.LyingCapsule => PhysicsScene.Capsule(s, "Body", new Vector3(0, 3, 0), 0.3f, 1.6f, euler: new Vector3(0, 0, 80), isStatic: false),
                _ => PhysicsScene.Box(s, "Body", new Vector3(0, 3, 0), new Vector3(1, 0.2f, 2), new Vector3(10, 0, 5), isStatic: false),
            };
            o.Add<RigidBody>();
        });
        w.Host.RunSeconds(6f);
        var body = o.Get<RigidBody>()!;
        var centre = o.Transform.Position;
        // Sleep is not required: a body slower than 0.05 also counts as at rest.
        Assert.True(body.IsSleeping || body.Velocity.Length() < 0.05f, $"still moving: {body.Velocity}");
        Assert.InRange(centre.Y, restHeight - 0.03f, restHeight + 0.03f);
        if (shape is Shape.Cube or Shape.TiltedCube or Shape.Plank)
        {
            // Flat: one of its axes stands upright.
            var t = o.Transform;
            // The absolute value accepts a body lying upside down, and the maximum lets a cube
            // land on any face. The limit of 0.995 allows a lean of about 5.7 degrees.
            var upright = new[] { t.Right, t.Up, t.Forward }.Max(a => MathF.Abs(a.Y));
            Assert.True(upright > 0.995f, $"not flat: {t.EulerAngles}");
        }
        // Looks again two seconds later, to catch a body that settles and then slowly sinks or
        // creeps upwards.
        w.Host.RunSeconds(2f);
        Assert.InRange(o.Transform.Position.Y, restHeight - 0.03f, restHeight + 0.03f);
    }

    /// <summary>
    /// With mass 2 and a step of 0.02 s, Force gives 100 * 0.02 / 2 = 1 and Impulse gives 10 / 2 =
    /// 5. The other two ignore the mass: VelocityChange gives 3, and Acceleration gives 50 * 0.02 =
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 100f, 1f)]
    [InlineData(ForceMode.Impulse, 10f, 5f)]
    [InlineData(ForceMode.VelocityChange, 3f, 3f)]
    [InlineData(ForceMode.Acceleration, 50f, 1f)]
    public void Force_modes_change_the_velocity_as_they_should(ForceMode mode, float amount, float speed)
    {
        SceneObject o = null!;
        var w = PhysicsScene.Build(s =>
        {
            o = PhysicsScene.Sphere(s, "Body", Vector3.Zero, 0.2f, isStatic: false);
            o.Add<RigidBody>(b => { b.Mass = 2f; b.UseGravity = false; });
        });
        o.Get<RigidBody>()!.AddForce(new Vector3(amount, 0, 0), mode);
        w.Steps(1);
        Assert.Equal(speed, o.Get<RigidBody>()!.Velocity.X, 3);
        // The speed must be the same ten steps later, so a force may act for one step only and
        // default damping must not slow the body noticeably.
        w.Steps(10);
        Assert.Equal(speed, o.Get<RigidBody>()!.Velocity.X, 3);
    }

    /// <summary>
    /// The impulse of 10 along z acts 0.5 to the side of the centre. Its angular part is (0.5, 0,
    /// 0) x (0, 0, 10) = (0, -5, 0), a spin about y, while the centre still gains the full speed of
    /// 10.
    /// </summary>
    [Fact]
    public void A_force_off_the_centre_also_spins_the_body()
    {
        SceneObject o = null!;
        var w = PhysicsScene.Build(s =>
        {
            o = PhysicsScene.Box(s, "Body", Vector3.Zero, Vector3.One, isStatic: false);
            o.Add<RigidBody>(b => b.UseGravity = false);
        });
        o.Get<RigidBody>()!.AddForceAtPosition(new Vector3(0, 0, 10), new Vector3(0.5f, 0, 0), ForceMode.Impulse);
        w.Steps(1);
        var b = o.Get<RigidBody>()!;
        Assert.Equal(10f, b.Velocity.Z, 3);
        Assert.True(MathF.Abs(b.AngularVelocity.Y) > 1f, $"no spin: {b.AngularVelocity}");
    }

    /// <summary>
    /// The push lasts one step and gives 1300 * 0.02 = 26, so the bullet covers 0.52 in each step,
    /// more than the trigger's width of 0.5. The entry must be noticed all the same.
    /// </summary>
    [Fact]
    public void A_bullet_pushed_by_1300_flies_straight_into_a_pursuers_trigger()
    {
        SceneObject bullet = null!, granny = null!;
        var w = PhysicsScene.Build(s =>
        {
            PhysicsScene.Floor(s);
            granny = PhysicsScene.Place(s, "Granny", new Vector3(0, 0, 12), isStatic: false);
            // The centre is raised by half the height, so the capsule stands on the object's
            // origin at floor level.
            granny.Add<CapsuleCollider>(c => { c.IsTrigger = true; c.Radius = 0.25f; c.Height = 1.8f; c.Center = new Vector3(0, 0.9f, 0); });
            granny.Add<Creakhouse.Engine.Navigation.NavAgent>();
            granny.Add<CallbackRecorder>();
            bullet = PhysicsScene.Sphere(s, "Bullet", new Vector3(0, 1.3f, 0), 0.05f, isStatic: false);
            bullet.Tag = "bullet";
            bullet.Add<RigidBody>();
        });
        bullet.Get<RigidBody>()!.AddForce(new Vector3(0, 0, 1300f));
        w.Steps(1);
        Assert.Equal(26f, bullet.Get<RigidBody>()!.Velocity.Z, 1);
        w.Steps(40);
        // Other events may be in the list too, since 41 steps at this speed carry the bullet about
        // 21 units, well past the trigger at 12.
        Assert.Contains("enter:Bullet", granny.Get<CallbackRecorder>()!.Events);
        Assert.Equal(0f, bullet.Transform.Position.X, 3);
    }

    [Theory]
    [InlineData(350f)]
    [InlineData(750f)]
    [InlineData(40f)]
    public void A_knocked_capture_camera_tumbles_and_lands(float kick)
    {
        SceneObject cam = null!;
        var w = PhysicsScene.Build(s =>
        {
            PhysicsScene.Floor(s);
            PhysicsScene.Box(s, "Wall", new Vector3(0, 1.5f, 6), new Vector3(20, 3, 0.2f));
            cam = PhysicsScene.Box(s, "CameraGrandMA", new Vector3(0, 1.6f, 0), new Vector3(0.3f, 0.2f, 0.4f), isStatic: false);
            cam.Add<RigidBody>(b => b.IsKinematic = true);
        });
        // While kinematic, the camera must hang in the air and not fall.
        w.Steps(10);
        Assert.Equal(1.6f, cam.Transform.Position.Y, 3);
        var body = cam.Get<RigidBody>()!;
        var e = cam.Transform.EulerAngles;
        // Rolled before Right is read for the push below, so the kick runs at 45 degrees to the
        // ground instead of level.
        cam.Transform.EulerAngles = new Vector3(e.X, e.Y, e.Z - 45f);
        body.IsKinematic = false;
        body.AddForce(cam.Transform.Right * kick);
        var start = cam.Transform.Position;
        var turned = false;
        for (var i = 0; i < 300; i++)
        {
            w.Steps(1);
            // Gathered after each step, because the spin is gone again once the camera has come to
            // rest.
            turned |= body.AngularVelocity.Length() > 0.5f;
        }
        // A kick of 40 gives a speed of just 0.8 and need not tumble the camera; 350 and 750 give
        // 7 and 15.
        Assert.True(turned || kick < 100f, "it never tumbled");
        // The half sizes are 0.15, 0.1 and 0.2, so this range admits rest on any face.
        Assert.InRange(cam.Transform.Position.Y, 0.09f, 0.25f);
        Assert.True(body.IsSleeping || body.Velocity.Length() < 0.05f);
        // Height is left out so that the fall itself does not count as distance travelled.
        Assert.True(Vector3.Distance(start with { Y = 0 }, cam.Transform.Position with { Y = 0 }) > (kick > 100 ? 1f : 0.05f));
    }

    /// <summary>
    /// The door starts static and gets its body only after five steps, so adding the body at run
    /// time must be enough to set it free. It is 2 high and 0.08 thick: lying flat, its forward
    /// axis is vertical and its centre is about 0.04 above the floor. Tipping over the bottom edge
    /// carries the centre about 1 along z.
    /// </summary>
    [Fact]
    public void A_released_door_falls_flat_along_the_push()
    {
        SceneObject door = null!;
        var w = PhysicsScene.Build(s =>
        {
            PhysicsScene.Floor(s);
            door = PhysicsScene.Box(s, "Dver", new Vector3(0, 1.01f, 0), new Vector3(1f, 2f, 0.08f), isStatic: true);
        });
        w.Steps(5);
        var body = door.Add<RigidBody>();
        body.AddForce(new Vector3(0, 0, 100f));
        w.Host.RunSeconds(4f);
        Assert.True(MathF.Abs(door.Transform.Forward.Y) > 0.99f, $"not flat: {door.Transform.EulerAngles}");
        Assert.True(door.Transform.Position.Z > 0.5f, $"fell the wrong way: {door.Transform.Position}");
        Assert.InRange(door.Transform.Position.Y, 0.02f, 0.08f);
        // Looks straight down at the fallen door. A query that still had it standing at z = 0
        // would report the floor here.
        Assert.True(w.Physics.Raycast(new Vector3(0, 2, door.Transform.Position.Z), -Vector3.UnitY, out var hit));
        Assert.Equal("Dver", hit.Object.Name);
    }

    [Fact]
    public void A_body_removed_at_run_time_stops_and_stays()
    {
        SceneObject o = null!;
        var w = PhysicsScene.Build(s =>
        {
            o = PhysicsScene.Sphere(s, "Body", new Vector3(0, 10, 0), 0.3f, isStatic: false);
            o.Add<RigidBody>();
        });
        w.Steps(20);
        var y = o.Transform.Position.Y;
        // Shows that the body really was falling; otherwise the checks after its removal would
        // prove nothing.
        Assert.True(y < 9.5f);
        w.Runtime.Destroy(o.Get<RigidBody>());
        w.Steps(20);
        // A further drop of up to 0.2 is allowed right after the removal, but the next twenty
        // steps must show no movement to four decimals.
        Assert.True(o.Transform.Position.Y >= y - 0.2f);
        var y2 = o.Transform.Position.Y;
        w.Steps(20);
        Assert.Equal(y2, o.Transform.Position.Y, 4);
    }

    /// <summary>
    /// The whole lists are compared, so neither a bounce nor the long resting contact may add a
    /// second event, and each side must be given the other's name.
    /// </summary>
    [Fact]
    public void Landing_reports_one_collision_to_both_sides()
    {
        SceneObject o = null!, floor = null!;
        var w = PhysicsScene.Build(s =>
        {
            floor = PhysicsScene.Floor(s);
            floor.Add<CallbackRecorder>();
            o = PhysicsScene.Box(s, "Crate", new Vector3(0, 2, 0), Vector3.One, isStatic: false);
            o.Add<RigidBody>();
            o.Add<CallbackRecorder>();
        });
        w.Host.RunSeconds(4f);
        Assert.Equal(new[] { "collide:Floor" }, o.Get<CallbackRecorder>()!.Events);
        Assert.Equal(new[] { "collide:Crate" }, floor.Get<CallbackRecorder>()!.Events);
    }

    /// <summary>
    /// The near face of the crate is at x = 1.5, so the player, with radius 0.4, meets it at x =
    /// 1.1.
    /// </summary>
    [Fact]
    public void The_capsule_pushes_a_body_through_its_hit_callback()
    {
        SceneObject crate = null!, player = null!;
        var w = PhysicsScene.Build(s =>
        {
            PhysicsScene.Floor(s);
            crate = PhysicsScene.Box(s, "Crate", new Vector3(2, 0.5f, 0), Vector3.One, isStatic: false);
            crate.Add<RigidBody>(b => b.Mass = 0.5f);
            player = PhysicsScene.Place(s, "Player", new Vector3(0, 1.01f, 0), isStatic: false);
            player.Add<CharacterCapsule>(c => { c.Height = 1.8f; c.Radius = 0.4f; });
            player.Add<CapsuleWalker>(m => { m.Velocity = new Vector3(2, 0, 0); m.Gravity = true; });
            player.Add<Pusher>();
        });
        w.Host.RunSeconds(2f);
        Assert.True(crate.Transform.Position.X > 2.1f, $"not pushed: {crate.Transform.Position}");
        // When they touch, the centres are 0.4 + 0.5 = 0.9 apart; 0.85 leaves 0.05 for contact
        // error.
        Assert.True(player.Transform.Position.X < crate.Transform.Position.X - 0.85f, "walked into the crate");
    }

    /// <summary>Pushes what the capsule walks into along the walk.</summary>
    private sealed class Pusher : Behaviour
    {
        protected internal override void CapsuleHit(CapsuleHit hit)
        {
            var body = hit.Body;
            // The floor has no body and drops out at the null check. A normal with Y above 0.7 is
            // within about 45 degrees of upright, so the capsule is standing on the thing and not
            // walking into it.
            if (body == null || body.IsKinematic || hit.Normal.Y > 0.7f) return;
            // For a move direction of unit length, one hit adds 0.3 / 0.5 = 0.6 to the speed of
            // the crate, whose mass is 0.5.
            body.AddForceAtPosition(hit.MoveDirection * 0.3f, hit.Point, ForceMode.Impulse);
        }
    }
}
