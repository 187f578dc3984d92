/*
 * Exercises CharacterCapsule against simple boxes: sliding, steps, slopes, hits, flags, crouching
 * and teleports. Player builds the level and puts the capsule in it, and a test then either calls
 * Move itself or gives a velocity or gravity so that CapsuleWalker moves the capsule on each
 * physics tick. The object's position is the capsule's centre, so a capsule 2 m tall stands on the
 * floor at y = 1, and the expected coordinates follow from box faces less the radius.
 */
using System.Numerics;
using Creakhouse.Engine.Physics;

namespace Creakhouse.Engine.Tests.Physics;

public class CharacterCapsuleTests
{
    private static (PhysicsScene W, SceneObject P, CharacterCapsule C) Player(Action<Scene> level, Vector3 at,
        float height = 2f, float radius = 0.5f, Vector3 velocity = default, bool gravity = false)
    {
        SceneObject p = null!;
        var w = PhysicsScene.Build(s =>
        {
            level(s);
            p = PhysicsScene.Place(s, "Player", at, isStatic: false);
            p.Add<CharacterCapsule>(c => { c.Height = height; c.Radius = radius; });
            p.Add<CallbackRecorder>();
            // Without a velocity or gravity no walker is added, and the capsule moves only when
            // the test calls Move.
            if (velocity != default || gravity) p.Add<CapsuleWalker>(m => { m.Velocity = velocity; m.Gravity = gravity; });
        });
        return (w, p, p.Get<CharacterCapsule>()!);
    }

    [Fact]
    public void It_slides_along_a_wall_it_walks_into_at_an_angle()
    {
        var (w, p, c) = Player(s => PhysicsScene.Box(s, "Wall", new Vector3(1.5f, 1, 0), new Vector3(1, 4, 20)), new Vector3(0, 1, 0));
        // The wall's near face is at x = 1, so a radius of 0.5 stops the centre at x = 0.5. The z
        // part of the 20 moves is kept in full: 20 * 0.1 = 2.
        for (var i = 0; i < 20; i++) c.Move(new Vector3(0.1f, 0, 0.1f));
        Assert.Equal(0.5f, p.Transform.Position.X, 2);
        Assert.Equal(2f, p.Transform.Position.Z, 1);
        Assert.Equal(CollisionFlags.Sides, c.Flags);
        Assert.Equal(1f, p.Transform.Position.Y, 3);
    }

    /// <summary>
    /// The capsule keeps its default step offset, which these cases place between 0.3 and 0.45 m.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.25f, true)]
    [InlineData(0.3f, true)]
    [InlineData(0.45f, false)]
    [InlineData(1f, false)]
    public void It_walks_up_steps_no_higher_than_its_step_offset(float stepHeight, bool climbs)
    {
        var (w, p, c) = Player(s =>
        {
            PhysicsScene.Floor(s);
            PhysicsScene.Box(s, "Step", new Vector3(3, stepHeight / 2, 0), new Vector3(2, stepHeight, 4));
        }, new Vector3(0, 1.01f, 0), velocity: new Vector3(2, 0, 0), gravity: true);
        w.Host.RunSeconds(1.5f);
        var pos = p.Transform.Position;
        if (climbs)
        {
            // The step spans x from 2 to 4. At 2 m/s for 1.5 s the capsule covers at most 3 m, so
            // one that climbed is still on top, its centre at 1 m plus the step's height.
            Assert.True(pos.X > 2.6f, $"stuck below the step at {pos}");
            Assert.InRange(pos.Y, 1f + stepHeight - 0.02f, 1f + stepHeight + 0.02f);
            Assert.True(c.IsGrounded);
        }
        else
        {
            // Blocked by the step's face at x = 2, the centre stays one radius short of it.
            Assert.Equal(1.5f, pos.X, 2);
            Assert.Equal(1f, pos.Y, 1);
        }
    }

    /// <summary>
    /// Even 500 m in a single call must neither pass through a wall 0.2 m thick nor climb over its
    /// top at 1 m.
    /// </summary>
    [Theory]
    [InlineData(20f)]
    [InlineData(500f)]
    [InlineData(3f)]
    public void A_long_move_into_a_low_wall_stops_at_the_wall(float distance)
    {
        var (w, p, c) = Player(s =>
        {
            PhysicsScene.Floor(s);
            PhysicsScene.Box(s, "Wall", new Vector3(3, 0.5f, 0), new Vector3(0.2f, 1, 10));
        }, new Vector3(0, 1.001f, 0));
        var flags = c.Move(new Vector3(distance, 0, 0));
        // The wall's centre less half its thickness less the radius gives 2.4.
        Assert.Equal(3f - 0.1f - 0.5f, p.Transform.Position.X, 2);
        Assert.True((flags & CollisionFlags.Sides) != 0);
        var hit = Assert.Single(p.Get<CallbackRecorder>()!.Hits);
        Assert.Equal("Wall", hit.Object.Name);
        RaycastTests.AssertNear(-Vector3.UnitX, hit.Normal);
        RaycastTests.AssertNear(Vector3.UnitX, hit.MoveDirection);
        // The hit reports the length of the move that was asked for, not the 2.4 m travelled.
        Assert.Equal(distance, hit.MoveLength, 3);
    }

    [Fact]
    public void It_falls_lands_on_the_floor_and_is_grounded()
    {
        // The capsule's foot starts 5 m up, a fall of about one second, so two seconds leave it
        // landed. The walker then keeps pressing it down, which is why the flags still read Below.
        var (w, p, c) = Player(s => PhysicsScene.Floor(s), new Vector3(0, 6, 0), gravity: true);
        Assert.False(c.IsGrounded);
        w.Host.RunSeconds(2f);
        Assert.True(c.IsGrounded);
        Assert.Equal(CollisionFlags.Below, c.Flags);
        Assert.Equal(1f, p.Transform.Position.Y, 2);
        Assert.Contains("hit:Floor", p.Get<CallbackRecorder>()!.Events);
    }

    public static TheoryData<string, Vector3, CollisionFlags> FlagCases => new()
    {
        { "down onto the floor", new Vector3(0, -1, 0), CollisionFlags.Below },
        { "up into the ceiling", new Vector3(0, 1, 0), CollisionFlags.Above },
        { "into the wall", new Vector3(2, 0, 0), CollisionFlags.Sides },
        { "into the wall and the floor", new Vector3(2, -1, 0), CollisionFlags.Sides | CollisionFlags.Below },
        { "free", new Vector3(0, 0, 0.3f), CollisionFlags.None },
    };

    [Theory]
    [MemberData(nameof(FlagCases))]
    public void The_flags_tell_which_side_touched(string name, Vector3 move, CollisionFlags expected)
    {
        // The capsule spans y from 0.2 to 2.2. That leaves 0.2 m to the floor, 0.3 m to the
        // ceiling's underside at 2.5 and 0.6 m to the wall's face at 1.1, so the moves of 1 and 2
        // m make contact while 0.3 m along z touches nothing.
        var (w, p, c) = Player(s =>
        {
            PhysicsScene.Floor(s);
            PhysicsScene.Box(s, "Ceiling", new Vector3(0, 2.6f, 0), new Vector3(10, 0.2f, 10));
            PhysicsScene.Box(s, "Wall", new Vector3(1.2f, 1, 0), new Vector3(0.2f, 4, 10));
        }, new Vector3(0, 1.2f, 0));
        Assert.Equal(expected, c.Move(move));
        Assert.Equal(expected, c.Flags);
        Assert.False(string.IsNullOrEmpty(name));
    }

    [Fact]
    public void The_velocity_is_the_last_move_over_its_step()
    {
        var (w, p, c) = Player(s => PhysicsScene.Floor(s), new Vector3(0, 1.01f, 0), velocity: new Vector3(3, 0, 0));
        w.Steps(5);
        RaycastTests.AssertNear(new Vector3(3, 0, 0), c.Velocity, 1e-3f);
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(40f, true)]
    [InlineData(60f, false)]
    public void It_walks_up_slopes_within_its_limit(float degrees, bool climbs)
    {
        // A long ramp rising along +x, its low edge buried in the floor at x = 2.
        var (w, p, c) = Player(s =>
        {
            PhysicsScene.Floor(s);
            var rad = degrees * MathF.PI / 180f;
            var len = 6f;
            // Half the length along the slope leads from the low edge at x = 2 to the box's
            // centre; the 0.1 taken off the height is half the ramp's thickness.
            var centre = new Vector3(2 + MathF.Cos(rad) * len / 2, MathF.Sin(rad) * len / 2 - 0.1f, 0);
            PhysicsScene.Box(s, "Ramp", centre, new Vector3(len, 0.2f, 4), new Vector3(0, 0, degrees));
        }, new Vector3(0, 1.01f, 0), velocity: new Vector3(2, 0, 0), gravity: true);
        w.Host.RunSeconds(2.5f);
        var y = p.Transform.Position.Y;
        // Standing height is 1, so a climb means a gain of more than 1 m, while the steep ramp may
        // lift the capsule by less than 0.4 m.
        if (climbs) Assert.True(y > 2f, $"did not climb: {p.Transform.Position}");
        else Assert.True(y < 1.4f, $"climbed a too steep slope: {p.Transform.Position}");
    }

    [Fact]
    public void A_disabled_capsule_collides_with_nothing_and_moving_its_object_is_a_teleport()
    {
        var (w, p, c) = Player(s =>
        {
            PhysicsScene.Floor(s);
            PhysicsScene.Box(s, "Wall", new Vector3(2, 1, 0), new Vector3(0.2f, 4, 10));
        }, new Vector3(0, 1.01f, 0));
        c.Enabled = false;
        // While disabled, Move reports no contact and leaves the object where it is.
        Assert.Equal(CollisionFlags.None, c.Move(new Vector3(5, 0, 0)));
        Assert.Equal(0f, p.Transform.Position.X, 3);
        // This puts the object beyond the wall at x = 2. The next move must start from there,
        // ending at 4 + 0.5 = 4.5, and its small downward part closes the 0.01 m gap to the floor.
        p.Transform.Position = new Vector3(4, 1.01f, 0);
        c.Enabled = true;
        c.Move(new Vector3(0.5f, -0.1f, 0));
        Assert.Equal(4.5f, p.Transform.Position.X, 3);
        Assert.True(c.IsGrounded);
    }

    [Fact]
    public void Crouched_it_passes_under_a_low_beam_that_stops_it_standing()
    {
        var (w, p, c) = Player(s =>
        {
            PhysicsScene.Floor(s);
            // The beam's underside is 1 m up and its near face at x = 2.75, so a standing capsule
            // of radius 0.4 stops at about x = 2.35.
            PhysicsScene.Box(s, "Beam", new Vector3(3, 1.5f, 0), new Vector3(0.5f, 1f, 10));
        }, new Vector3(0, 0.91f, 0), height: 1.8f, radius: 0.4f, velocity: new Vector3(2, 0, 0), gravity: true);
        w.Host.RunSeconds(2f);
        Assert.True(p.Transform.Position.X < 2.4f, $"walked through the beam: {p.Transform.Position}");

        // This height is less than twice the radius, and the capsule then behaves as a ball 0.8 m
        // tall: it fits under the beam and its centre rests at 0.4.
        c.Height = 0.2f;
        w.Host.RunSeconds(2f);
        Assert.True(p.Transform.Position.X > 4f, $"crouched but stuck at {p.Transform.Position}");
        Assert.Equal(0.4f, p.Transform.Position.Y, 1);

        c.Enabled = false;
        // Growing to 1.8 m about a centre at 0.4 would put the foot 0.5 m below the floor. Lifted
        // by 1 m while disabled, the capsule has its foot 0.5 m above the floor instead, and then
        // drops to its standing height of 0.9.
        p.Transform.Position += new Vector3(0, 1f, 0);
        c.Height = 1.8f;
        c.Enabled = true;
        w.Host.RunSeconds(1f);
        Assert.Equal(0.9f, p.Transform.Position.Y, 1);
    }
}
