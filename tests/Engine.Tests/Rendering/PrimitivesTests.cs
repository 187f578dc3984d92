/*
 * Checks the built-in meshes and MeshBuilder.Append against the conventions of the engine: which
 * way triangles wind, and how large a unit shape is. Facing is judged by the sign of a dot product
 * between a triangle's cross product and a direction known to point outwards.
 */
using System.Numerics;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Engine.Tests.Rendering;

public sealed class PrimitivesTests
{
    public static TheoryData<string> Shapes => new() { "box", "sphere", "cylinder", "capsule", "plane", "quad" };

    /// <summary>
    /// The last arm takes "quad" and any other name, so a new entry in Shapes needs an arm of its
    /// own.
    /// </summary>
    private static Mesh Shape(string name) => name switch
    {
        "box" => Primitives.Cube,
        "sphere" => Primitives.UnitSphere,
        "cylinder" => Primitives.UnitCylinder,
        "capsule" => Primitives.UnitCapsule,
        "plane" => Primitives.UnitPlane,
        _ => Primitives.UnitQuad,
    };

    [Theory, MemberData(nameof(Shapes))]
    public void Every_triangle_winds_clockwise_seen_from_the_side_its_normals_face(string shape)
    {
        var mesh = Shape(shape);
        Assert.True(mesh.TriangleCount > 0);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Positions[mesh.Indices[i]], mesh.Positions[mesh.Indices[i + 1]], mesh.Positions[mesh.Indices[i + 2]]);
            var cross = Vector3.Cross(b - a, c - a);
            // A triangle with no area has no facing; the sign of its near-zero cross product would
            // mean nothing.
            if (cross.LengthSquared() < 1e-12f) continue;
            // Corner normals differ on round shapes, so all three are summed. Only the sign of the
            // dot product is used, so the sum needs no scaling to length 1.
            var n = mesh.Normals[mesh.Indices[i]] + mesh.Normals[mesh.Indices[i + 1]] + mesh.Normals[mesh.Indices[i + 2]];
            // Left-handed clockwise: the plain cross product points into the surface.
            Assert.True(Vector3.Dot(cross, n) < 0, $"{shape}: triangle {i / 3} faces inwards");
        }
    }

    [Theory]
    [InlineData("box", 0.5f, 0.5f)]
    [InlineData("sphere", 0.5f, 0.5f)]
    [InlineData("cylinder", 0.5f, 1f)]
    [InlineData("capsule", 0.5f, 1f)]
    public void Unit_shapes_have_the_documented_size(string shape, float halfWidth, float halfHeight)
    {
        var mesh = Shape(shape);
        Assert.Equal(halfWidth, mesh.BoundsMax.X, 3);
        Assert.Equal(halfHeight, mesh.BoundsMax.Y, 3);
        Assert.Equal(-halfHeight, mesh.BoundsMin.Y, 3);
    }

    [Fact]
    public void A_mirroring_placement_keeps_appended_faces_outward()
    {
        var b = new MeshBuilder();
        // A scale of -1 in x reverses the winding of each triangle, so Append has to turn the
        // corners round again for the faces to stay outward.
        b.Append(Primitives.Cube, Matrix4x4.CreateScale(-1, 1, 1));
        var mesh = b.Build("mirrored");
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (p0, p1, p2) = (mesh.Positions[mesh.Indices[i]], mesh.Positions[mesh.Indices[i + 1]], mesh.Positions[mesh.Indices[i + 2]]);
            // The cube is centred on the origin, so the centre of a triangle also points outwards.
            // That checks the winding without relying on the mesh's normals, which are then
            // checked against the same direction.
            var centre = (p0 + p1 + p2) / 3f;
            Assert.True(Vector3.Dot(Vector3.Cross(p1 - p0, p2 - p0), centre) < 0);
            Assert.True(Vector3.Dot(mesh.Normals[mesh.Indices[i]], centre) > 0);
        }
    }
}
