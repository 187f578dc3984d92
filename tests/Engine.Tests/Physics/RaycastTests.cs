/*
 * Checks Raycast, SphereCast and OverlapSphere against distances and normals worked out by hand. A
 * shape case pairs a callback that places one collider with a ray and its expected answer, and two
 * theories build a new world from each case and compare. The other tests cover range limits,
 * starts inside a collider, trigger and layer filters, invalid input and colliders changed after
 * the build. Only the test that moves a crate steps the simulation, so elsewhere the queries must
 * work on a scene that has just been loaded.
 */
using System.Numerics;
using Creakhouse.Engine.Physics;

namespace Creakhouse.Engine.Tests.Physics;

public class RaycastTests
{
    /// <summary>
    /// Distance is in world units, whatever the length of Direction. ToString gives just the name,
    /// as the text generated for a record would list all its members in the test's display name.
    /// </summary>
    public record ShapeCase(string Name, Action<Scene> Place, Vector3 Origin, Vector3 Direction, float Distance, Vector3 Normal)
    {
        public override string ToString() => Name;
    }

    private static readonly Vector3 Zero = Vector3.Zero;

    /// <summary>
    /// The box turned by 45 degrees has its front corner at z = -0.7071; at x = 0.2 its face lies
    /// 0.2 further back, at -0.5071, so a ray from -5 travels 4.4929. The slab tilted by 30 degrees
    /// has a half thickness of 0.1, which measures 0.1 / cos 30 = 0.1155 straight up, so the
    /// distance is 4.8845. The direction (0, -3, 0) still expects 10, not 10 / 3. A capsule's
    /// height includes its caps: height 2 scaled by 2 along z reaches z = -2, which leaves 3.
    /// </summary>
    public static TheoryData<ShapeCase> RayCases => new()
    {
        new("box face", s => PhysicsScene.Box(s, "T", Zero, Vector3.One), new(0, 0, -5), Vector3.UnitZ, 4.5f, -Vector3.UnitZ),
        new("box rotated 45 about y", s => PhysicsScene.Box(s, "T", Zero, Vector3.One, new(0, 45, 0)),
            new(0.2f, 0, -5), Vector3.UnitZ, 4.4929f, Vector3.Normalize(new(1, 0, -1))),
        new("box scaled 2 along x", s => PhysicsScene.Box(s, "T", Zero, Vector3.One, scale: new(2, 1, 1)),
            new(-5, 0, 0), Vector3.UnitX, 4f, -Vector3.UnitX),
        new("box from above, unnormalised direction", s => PhysicsScene.Box(s, "T", new(0, -1, 0), new(4, 2, 4)),
            new(1, 10, 1), new(0, -3, 0), 10f, Vector3.UnitY),
        new("box tilted 30 about x", s => PhysicsScene.Box(s, "T", Zero, new(2, 0.2f, 2), new(30, 0, 0)),
            new(0, 5, 0), -Vector3.UnitY, 5f - 0.1f / MathF.Cos(MathF.PI / 6), Vector3.Transform(Vector3.UnitY, Euler.ToQuaternion(30, 0, 0))),
        new("sphere scaled 2", s => PhysicsScene.Sphere(s, "T", new(0, 1, 0), 0.5f, new(2, 2, 2)),
            new(0, 1, -5), Vector3.UnitZ, 4f, -Vector3.UnitZ),
        new("capsule side", s => PhysicsScene.Capsule(s, "T", Zero, 0.5f, 2f), new(-5, 0, 0), Vector3.UnitX, 4.5f, -Vector3.UnitX),
        new("capsule top cap", s => PhysicsScene.Capsule(s, "T", Zero, 0.5f, 2f), new(0, 5, 0), -Vector3.UnitY, 4f, Vector3.UnitY),
        new("capsule rotated to lie along x, from above", s => PhysicsScene.Capsule(s, "T", Zero, 0.5f, 2f, euler: new(0, 0, 90)),
            new(0.3f, 5, 0), -Vector3.UnitY, 4.5f, Vector3.UnitY),
        new("capsule rotated to lie along x, end cap", s => PhysicsScene.Capsule(s, "T", Zero, 0.5f, 2f, euler: new(0, 0, 90)),
            new(-5, 0, 0), Vector3.UnitX, 4f, -Vector3.UnitX),
        new("capsule along z scaled 2 along z", s => PhysicsScene.Capsule(s, "T", Zero, 0.5f, 2f, direction: 2, scale: new(1, 1, 2)),
            new(0, 0, -5), Vector3.UnitZ, 3f, -Vector3.UnitZ),
    };

    /// <summary>
    /// The distance is the travel of the centre of a sphere of radius 0.5, so a face 4.5 away is
    /// met after 4. Passing the edge at x = 0.5 from x = 0.7 leaves a side gap of 0.2, and the
    /// centre stops sqrt(0.25 - 0.04) = 0.4583 short of it: 5 - 0.5 - 0.4583 = 4.0417. On the
    /// turned box the corner at z = -0.7071 is touched, after 3.8346. Its normal is the offset
    /// (0.2, 0, -0.4583) from corner to centre, doubled to unit length because the radius is 0.5.
    /// </summary>
    public static TheoryData<ShapeCase> SphereCastCases => new()
    {
        new("onto a box face", s => PhysicsScene.Box(s, "T", Zero, Vector3.One), new(0, 0, -5), Vector3.UnitZ, 4f, -Vector3.UnitZ),
        new("grazing a box edge", s => PhysicsScene.Box(s, "T", Zero, Vector3.One), new(0.7f, 0, -5), Vector3.UnitZ,
            5f - 0.5f - MathF.Sqrt(0.25f - 0.04f), Vector3.Normalize(new(0.2f, 0, -MathF.Sqrt(0.25f - 0.04f)))),
        new("onto a box rotated 45 about y", s => PhysicsScene.Box(s, "T", Zero, Vector3.One, new(0, 45, 0)),
            new(0.2f, 0, -5), Vector3.UnitZ, 5f - 0.7071f - MathF.Sqrt(0.25f - 0.04f), new(0.4f, 0, -MathF.Sqrt(0.25f - 0.04f) * 2f)),
        new("onto a sphere", s => PhysicsScene.Sphere(s, "T", Zero, 1f), new(0, 0, -5), Vector3.UnitZ, 3.5f, -Vector3.UnitZ),
        new("onto a lying capsule", s => PhysicsScene.Capsule(s, "T", Zero, 0.5f, 2f, euler: new(0, 0, 90)),
            new(0.4f, 5, 0), -Vector3.UnitY, 4f, Vector3.UnitY),
        new("onto a scaled sphere", s => PhysicsScene.Sphere(s, "T", Zero, 0.5f, new(3, 1, 1)), new(-5, 0, 0), Vector3.UnitX, 3f, -Vector3.UnitX),
    };

    [Theory]
    [MemberData(nameof(RayCases))]
    public void A_ray_meets_the_shape_at_its_surface(ShapeCase c)
    {
        var w = PhysicsScene.Build(c.Place);
        Assert.True(w.Physics.Raycast(c.Origin, c.Direction, out var hit));
        Assert.Equal("T", hit.Object.Name);
        Assert.Equal(c.Distance, hit.Distance, 3);
        AssertNear(c.Normal, hit.Normal);
        AssertNear(c.Origin + Vector3.Normalize(c.Direction) * c.Distance, hit.Point);
    }

    /// <summary>
    /// The radius passed here must stay 0.5, as the expected distances are worked out for it. The
    /// cases hold no contact point; instead the reported point must lie one radius from the centre
    /// where the sphere stopped.
    /// </summary>
    [Theory]
    [MemberData(nameof(SphereCastCases))]
    public void A_sphere_cast_stops_where_the_sphere_first_touches(ShapeCase c)
    {
        var w = PhysicsScene.Build(c.Place);
        Assert.True(w.Physics.SphereCast(c.Origin, 0.5f, c.Direction, out var hit));
        Assert.Equal(c.Distance, hit.Distance, 3);
        AssertNear(c.Normal, hit.Normal);
        var centre = c.Origin + Vector3.Normalize(c.Direction) * hit.Distance;
        Assert.Equal(0.5f, Vector3.Distance(centre, hit.Point), 3);
    }

    /// <summary>
    /// The box face is 4.5 from the ray's origin, and a limit equal to that distance still counts
    /// as a hit.
    /// </summary>
    [Theory]
    [InlineData(4.6f, true)]
    [InlineData(4.5f, true)]
    [InlineData(4.4f, false)]
    [InlineData(0f, false)]
    public void A_bounded_ray_stops_at_its_length(float length, bool hits)
    {
        var w = PhysicsScene.Build(s => PhysicsScene.Box(s, "T", Vector3.Zero, Vector3.One));
        Assert.Equal(hits, w.Physics.Raycast(new Vector3(0, 0, -5), Vector3.UnitZ, out _, length));
        // The sphere starts 0.5 nearer and touches 0.5 earlier, so it travels 3.5, one less than
        // the ray. The extra 0.0001 keeps rounding from deciding the 4.5 row, where the limit
        // becomes 3.5001. For length 0 the limit is negative, and that too must give no hit.
        Assert.Equal(hits, w.Physics.SphereCast(new Vector3(0, 0, -4.5f), 0.5f, Vector3.UnitZ, out _, length - 1f + 0.0001f));
    }

    /// <summary>
    /// The ray starts at the centre of Head, which must not be reported. The near face of Wall is
    /// at 3 - 0.1 = 2.9.
    /// </summary>
    [Fact]
    public void A_ray_starting_inside_a_collider_passes_it_and_finds_the_next()
    {
        var w = PhysicsScene.Build(s =>
        {
            PhysicsScene.Sphere(s, "Head", Vector3.Zero, 0.5f);
            PhysicsScene.Box(s, "Wall", new Vector3(0, 0, 3), new Vector3(4, 4, 0.2f));
        });
        Assert.True(w.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal("Wall", hit.Object.Name);
        Assert.Equal(2.9f, hit.Distance, 3);
        // At the start this sphere of radius 0.3 lies wholly inside Head, and must pass it as the
        // ray does.
        Assert.True(w.Physics.SphereCast(Vector3.Zero, 0.3f, Vector3.UnitZ, out hit));
        Assert.Equal("Wall", hit.Object.Name);
    }

    /// <summary>
    /// Zone is nearer, with its face at 1.5 against 4.5 for Wall, so it wins once triggers are let
    /// in and the mask covers its layer. In the third row the mask holds just bit 3, the layer of
    /// Wall. In the last row triggers are off and the mask leaves out Wall's layer, so nothing
    /// remains and the expected name is null.
    /// </summary>
    [Theory]
    [InlineData(false, Layers.All, "Wall")]
    [InlineData(true, Layers.All, "Zone")]
    [InlineData(true, 1 << 3, "Wall")]
    [InlineData(false, 1 << 4, null)]
    public void Triggers_and_layers_filter_what_a_ray_sees(bool hitTriggers, int mask, string? expected)
    {
        var w = PhysicsScene.Build(s =>
        {
            PhysicsScene.Box(s, "Zone", new Vector3(0, 0, 2), Vector3.One, trigger: true);
            PhysicsScene.Box(s, "Wall", new Vector3(0, 0, 5), Vector3.One).Layer = 3;
        });
        var any = w.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, 100f, mask, hitTriggers);
        Assert.Equal(expected, any ? hit.Object.Name : null);
    }

    public static TheoryData<Vector3, Vector3> BadInputs => new()
    {
        { Vector3.Zero, Vector3.Zero },
        { new Vector3(float.NaN, 0, 0), Vector3.UnitZ },
        { Vector3.Zero, new Vector3(0, float.NaN, 1) },
        { new Vector3(float.PositiveInfinity, 0, 0), Vector3.UnitZ },
    };

    /// <summary>
    /// Raycast and SphereCast each warn once, however often they are called: three rounds make six
    /// failed queries but two warnings. An infinite origin is refused just as NaN is.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadInputs))]
    public void A_query_without_a_direction_or_with_NaN_finds_nothing_and_warns_once(Vector3 origin, Vector3 dir)
    {
        var w = PhysicsScene.Build(s => PhysicsScene.Box(s, "T", new Vector3(0, 0, 3), Vector3.One));
        var warnings = 0;
        // Attached after Build, so warnings logged while the scene loads are not counted.
        w.Runtime.Log.Line += (level, _) => { if (level == LogLevel.Warning) warnings++; };
        for (var i = 0; i < 3; i++)
        {
            Assert.False(w.Physics.Raycast(origin, dir, out _));
            Assert.False(w.Physics.SphereCast(origin, 0.2f, dir, out _));
        }
        Assert.Equal(2, warnings);
    }

    [Fact]
    public void Hidden_disabled_and_moved_colliders_are_seen_as_they_are_now()
    {
        SceneObject crate = null!;
        var w = PhysicsScene.Build(s => crate = PhysicsScene.Box(s, "Crate", new Vector3(0, 0, 3), Vector3.One));
        bool Hits(out RaycastHit h) => w.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out h);

        crate.SetActive(false);
        Assert.False(Hits(out _));
        crate.SetActive(true);
        Assert.True(Hits(out _));

        crate.Get<BoxCollider>()!.Enabled = false;
        Assert.False(Hits(out _));
        // Switched on again so that the last miss can come only from the move.
        crate.Get<BoxCollider>()!.Enabled = true;

        crate.Transform.Position = new Vector3(0, 0, 8);
        w.Steps(1);
        Assert.True(Hits(out var hit));
        Assert.Equal(7.5f, hit.Distance, 3);
        // No step follows this move, so the query itself must pick up the new position. The box
        // now spans x from 4.5 to 5.5, clear of the ray.
        crate.Transform.Position = new Vector3(5, 0, 8);
        Assert.False(Hits(out _));
    }

    /// <summary>
    /// Near begins at 1.2 - 0.5 = 0.7 and Edge at 1.45 - 0.5 = 0.95, so both reach into the radius
    /// of 1 although their centres lie outside it. Far begins at 2.5. Zone surrounds the centre but
    /// counts only when triggers are asked for.
    /// </summary>
    [Fact]
    public void Overlap_sphere_lists_what_it_touches()
    {
        var w = PhysicsScene.Build(s =>
        {
            PhysicsScene.Box(s, "Near", new Vector3(1.2f, 0, 0), Vector3.One);
            PhysicsScene.Capsule(s, "Edge", new Vector3(0, 0, 1.45f), 0.5f, 2f);
            PhysicsScene.Sphere(s, "Far", new Vector3(0, 0, -3), 0.5f);
            PhysicsScene.Box(s, "Zone", Vector3.Zero, Vector3.One, trigger: true);
        });
        var found = new List<Collider>();
        Assert.Equal(2, w.Physics.OverlapSphere(Vector3.Zero, 1f, found));
        // Sorted by name, so the test does not depend on the order in which colliders are found.
        Assert.Equal(new[] { "Edge", "Near" }, found.Select(c => c.Object.Name).Order());
        Assert.Equal(3, w.Physics.OverlapSphere(Vector3.Zero, 1f, found, hitTriggers: true));
    }

    /// <summary>
    /// The tolerance bounds the straight-line error over all three components together. A NaN
    /// component makes the comparison false, so it fails the test.
    /// </summary>
    internal static void AssertNear(Vector3 expected, Vector3 actual, float tol = 2e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tol, $"expected {expected}, got {actual}");
}
