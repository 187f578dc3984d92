/*
 * Makes one box mesh when the type is first used and shares it through Box.
 */
using System.Numerics;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Game.Scenes.Menus;

/// <summary>The one shape the stand-in figures are made of: a unit box, centred, with flat faces.</summary>
public static class FigureMeshes
{
    public static Mesh Box { get; } = MakeBox();

    private static Mesh MakeBox()
    {
        Vector3[] normals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        var positions = new List<Vector3>();
        var norms = new List<Vector3>();
        var uvs = new List<Vector2>();
        var indices = new List<int>();
        foreach (var n in normals)
        {
            // The top and bottom faces need another up vector, since the cross product of two
            // parallel vectors is zero.
            var up = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitZ : Vector3.UnitY;
            var side = Vector3.Cross(up, n);
            var b = positions.Count;
            foreach (var (u, v) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
            {
                // Each face gets its own four corners, 24 in all, because a shared corner could
                // hold only one normal; halving puts the sides at ±0.5.
                positions.Add((n + side * u + up * v) * 0.5f);
                norms.Add(n);
                uvs.Add(new Vector2((u + 1) / 2, (v + 1) / 2));
            }
            // Two triangles per face, counter-clockwise seen from outside.
            indices.AddRange([b, b + 1, b + 2, b, b + 2, b + 3]);
        }
        return new Mesh("figure-box", positions.ToArray(), norms.ToArray(), uvs.ToArray(), indices.ToArray());
    }
}
