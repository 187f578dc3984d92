using System.Numerics;

namespace Creakhouse.Engine.Rendering;

/// <summary>
/// The shapes the levels are built from, centred on the origin. The shared instances (<see cref="Cube"/>, …)
/// are made once; scale the object to size them.
/// </summary>
public static class Primitives
{
    /// <summary>A 1 m cube.</summary>
    public static Mesh Cube { get; } = Box(Vector3.One);
    // The round shapes come with a coarser version for when they are small on screen: at that size its edge
    // lies within a pixel of the full one's.
    /// <summary>A sphere 1 m across.</summary>
    public static Mesh UnitSphere { get; } = Sphere(0.5f).WithCoarser(Sphere(0.5f, 10, 7));
    /// <summary>A cylinder 1 m across and 2 m tall.</summary>
    public static Mesh UnitCylinder { get; } = Cylinder(0.5f, 2f).WithCoarser(Cylinder(0.5f, 2f, 10));
    /// <summary>A capsule 1 m across and 2 m tall (a standing person).</summary>
    public static Mesh UnitCapsule { get; } = Capsule(0.5f, 2f).WithCoarser(Capsule(0.5f, 2f, 10, 4));
    /// <summary>A 1 m square floor piece facing up.</summary>
    public static Mesh UnitPlane { get; } = Plane(1f, 1f);
    /// <summary>A 1 m square facing −Z (seen by a viewer looking along +Z).</summary>
    public static Mesh UnitQuad { get; } = Quad(1f, 1f);

    public static Mesh Box(Vector3 size)
    {
        var b = new MeshBuilder();
        var h = size * 0.5f;
        Span<Vector3> axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var n in axes)
        {
            // Two axes across the face, the third along the normal.
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            var c = n * h;
            var du = u * h;
            var dv = v * h;
            b.AddQuad(c - du - dv, c + du - dv, c + du + dv, c - du + dv, n);
        }
        return b.Build("Box");
    }

    public static Mesh Plane(float width, float depth)
    {
        var b = new MeshBuilder();
        var x = width * 0.5f;
        var z = depth * 0.5f;
        b.AddQuad(new(-x, 0, -z), new(x, 0, -z), new(x, 0, z), new(-x, 0, z), Vector3.UnitY);
        return b.Build("Plane");
    }

    public static Mesh Quad(float width, float height)
    {
        var b = new MeshBuilder();
        var x = width * 0.5f;
        var y = height * 0.5f;
        b.AddQuad(new(-x, -y, 0), new(x, -y, 0), new(x, y, 0), new(-x, y, 0), -Vector3.UnitZ);
        return b.Build("Quad");
    }

    public static Mesh Sphere(float radius, int slices = 16, int stacks = 10)
    {
        var b = new MeshBuilder();
        for (var i = 0; i <= stacks; i++)
        {
            var phi = MathF.PI * i / stacks;
            for (var j = 0; j <= slices; j++)
            {
                var theta = 2 * MathF.PI * j / slices;
                var n = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
                b.AddVertex(n * radius, n, new Vector2(j / (float)slices, i / (float)stacks));
            }
        }
        Grid(b, 0, stacks, slices, skipDegenerate: true);
        return b.Build("Sphere");
    }

    public static Mesh Cylinder(float radius, float height, int slices = 16)
    {
        var b = new MeshBuilder();
        var h = height * 0.5f;
        var side = b.VertexCount;
        for (var i = 0; i <= 1; i++)
            for (var j = 0; j <= slices; j++)
            {
                var theta = 2 * MathF.PI * j / slices;
                var n = new Vector3(MathF.Cos(theta), 0, MathF.Sin(theta));
                b.AddVertex(n * radius + new Vector3(0, i == 0 ? h : -h, 0), n, new Vector2(j / (float)slices, i));
            }
        Grid(b, side, 1, slices, skipDegenerate: false);
        Cap(b, radius, h, slices, 1);
        Cap(b, radius, -h, slices, -1);
        return b.Build("Cylinder");
    }

    /// <summary>A capsule of total height <paramref name="height"/> (at least the diameter) along Y.</summary>
    public static Mesh Capsule(float radius, float height, int slices = 16, int capStacks = 6)
    {
        var b = new MeshBuilder();
        var half = MathF.Max(0, height * 0.5f - radius);
        var rows = capStacks * 2 + 1;
        for (var i = 0; i <= rows; i++)
        {
            // Upper hemisphere rows, then the same rows mirrored below; the seam row repeats for a straight side.
            var upper = i <= capStacks;
            var k = upper ? i : i - 1;
            var phi = MathF.PI * k / (capStacks * 2);
            var offset = upper ? half : -half;
            for (var j = 0; j <= slices; j++)
            {
                var theta = 2 * MathF.PI * j / slices;
                var n = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
                b.AddVertex(n * radius + new Vector3(0, offset, 0), n, new Vector2(j / (float)slices, i / (float)rows));
            }
        }
        Grid(b, 0, rows, slices, skipDegenerate: true);
        return b.Build("Capsule");
    }

    private static void Grid(MeshBuilder b, int start, int rows, int slices, bool skipDegenerate)
    {
        var stride = slices + 1;
        for (var i = 0; i < rows; i++)
            for (var j = 0; j < slices; j++)
            {
                var a = start + i * stride + j;
                var c = a + stride;
                if (!(skipDegenerate && i == 0)) b.AddTriangle(a, a + 1, c + 1);
                if (!(skipDegenerate && i == rows - 1)) b.AddTriangle(a, c + 1, c);
            }
    }

    private static void Cap(MeshBuilder b, float radius, float y, int slices, int up)
    {
        var n = new Vector3(0, up, 0);
        var centre = b.AddVertex(new Vector3(0, y, 0), n, new Vector2(0.5f, 0.5f));
        var first = b.VertexCount;
        for (var j = 0; j <= slices; j++)
        {
            var theta = 2 * MathF.PI * j / slices;
            var p = new Vector3(MathF.Cos(theta) * radius, y, MathF.Sin(theta) * radius);
            b.AddVertex(p, n, new Vector2(0.5f + MathF.Cos(theta) * 0.5f, 0.5f + MathF.Sin(theta) * 0.5f));
        }
        for (var j = 0; j < slices; j++) b.AddTriangle(centre, first + j, first + j + 1);
    }
}
