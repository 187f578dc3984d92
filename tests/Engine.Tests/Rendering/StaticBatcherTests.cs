/*
 * Checks StaticBatcher.Build on scenes of one static object: cutting along cell sides must keep
 * the area and facing of the geometry, small faces stay whole, and the top and underside of a slab
 * fall into separate cells. Renderers builds the placed cubes, and Triangles and Area turn the
 * resulting meshes into figures that can be compared with the uncut shape.
 */
using System.Numerics;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Engine.Tests.Rendering;

/// <summary>Static geometry cut into cells: nothing lost, nothing turned inside out, every large piece in one cell.</summary>
public sealed class StaticBatcherTests
{
    /// <summary>
    /// Returns the renderers in the order of the boxes given. The mesh is the 1 m cube, so Size is
    /// the size in metres, and a negative component mirrors the box.
    /// </summary>
    private static List<MeshRenderer> Renderers(params (Vector3 Centre, Vector3 Size, float Yaw)[] boxes)
    {
        var list = new List<MeshRenderer>();
        var rt = new Runtime(new RuntimeOptions { Seed = 1, DataDir = Path.GetTempPath() });
        rt.LoadSceneNow("batch test", s =>
        {
            foreach (var (centre, size, yaw) in boxes)
            {
                var o = s.CreateObject("Box");
                o.IsStatic = true;
                o.Transform.Position = centre;
                o.Transform.LocalScale = size;
                o.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
                list.Add(o.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = new Material() }));
            }
        });
        return list;
    }

    /// <summary>
    /// Takes the normal of the first corner only, which is enough for a cube, where the corners of
    /// a face share one normal.
    /// </summary>
    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C, Vector3 Normal)> Triangles(Mesh m)
    {
        for (var i = 0; i < m.Indices.Length; i += 3)
            yield return (m.Positions[m.Indices[i]], m.Positions[m.Indices[i + 1]], m.Positions[m.Indices[i + 2]], m.Normals[m.Indices[i]]);
    }

    /// <summary>
    /// Half the length of the cross product, which is the same for either winding; a triangle
    /// turned inside out would not show in the area and needs the facing check.
    /// </summary>
    private static float Area((Vector3 A, Vector3 B, Vector3 C, Vector3 N) t) => Vector3.Cross(t.B - t.A, t.C - t.A).Length() * 0.5f;

    /// <summary>
    /// The second box spans x from 0.5 to 3.5 and touches no cell side, so it is the one that must
    /// come out uncut.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f, 20f, 0f)]      // a long wall through five cells
    [InlineData(2f, 1f, 2f, 3f, 0f)]       // inside one cell: not cut
    [InlineData(0f, 1f, 0f, 9f, 45f)]      // turned across the cell sides
    [InlineData(0f, 1f, 0f, -9f, 30f)]     // mirrored: its faces must still face out
    public void Cut_faces_keep_their_area_and_facing_and_each_lies_in_one_cell(float x, float y, float z, float length, float yaw)
    {
        var renderers = Renderers((new Vector3(x, y, z), new Vector3(length, 1.2f, 0.3f), yaw));
        var batches = StaticBatcher.Build(renderers);

        var cube = Primitives.Cube;
        var placement = renderers[0].Transform.LocalToWorld;
        // The cube is placed first and measured afterwards, since scaling changes each face
        // differently. The 20 m wall gives 2 × (20 × 1.2 + 20 × 0.3 + 1.2 × 0.3) = 60.72.
        var expectedArea = Triangles(cube).Sum(t =>
            Area((Vector3.Transform(t.A, placement), Vector3.Transform(t.B, placement), Vector3.Transform(t.C, placement), t.Normal)));
        var pieces = batches.SelectMany(b => Triangles(b.Mesh)).ToList();

        Assert.Equal(expectedArea, pieces.Sum(Area), 3);
        // Front faces wind clockwise seen from outside: the plain cross product points into the box.
        Assert.All(pieces.Where(t => Area(t) > 1e-6f), t => Assert.True(Vector3.Dot(Vector3.Cross(t.B - t.A, t.C - t.A), t.Normal) < 0));
        // A piece crosses no cell side, unless it is a small face left whole.
        foreach (var (a, b, c, _) in pieces)
        {
            // The smallest box around the triangle. Only x and z are compared below, as the cell
            // sides in question are those two.
            var min = Vector3.Min(a, Vector3.Min(b, c));
            var max = Vector3.Max(a, Vector3.Max(b, c));
            if (max.X - min.X <= StaticBatcher.UncutFace && max.Z - min.Z <= StaticBatcher.UncutFace) continue;
            // Dividing by the cell size and rounding down gives the cell's number. Both ends are
            // drawn in by 1e-3, so a piece that ends exactly on a side is not counted in the next
            // cell. A flat piece lying on a side then has its upper end below its lower one, which
            // is why the test is <= and not equality.
            Assert.True(MathF.Floor((max.X - 1e-3f) / StaticBatcher.CellSize) <= MathF.Floor((min.X + 1e-3f) / StaticBatcher.CellSize), $"a piece crosses x from {min.X} to {max.X}");
            Assert.True(MathF.Floor((max.Z - 1e-3f) / StaticBatcher.CellSize) <= MathF.Floor((min.Z + 1e-3f) / StaticBatcher.CellSize), $"a piece crosses z from {min.Z} to {max.Z}");
        }
        // Only the 3 m box qualifies. Cutting adds vertices, so an unchanged count shows that it
        // was left alone.
        if (MathF.Abs(length) < StaticBatcher.CellSize && yaw == 0) Assert.Equal(cube.VertexCount, batches.Sum(b => b.Mesh.VertexCount));
    }

    [Fact]
    public void A_ball_across_a_cell_side_stays_whole()
    {
        var list = new List<MeshRenderer>();
        var rt = new Runtime(new RuntimeOptions { Seed = 1, DataDir = Path.GetTempPath() });
        rt.LoadSceneNow("ball", s =>
        {
            var o = s.CreateObject("Ball");
            o.IsStatic = true;
            // The centre lies exactly on a cell side, with 0.3 m of ball on either side, so its
            // triangles do straddle the border and stay whole only because they are small.
            o.Transform.Position = new Vector3(StaticBatcher.CellSize, 0.8f, 1);
            o.Transform.LocalScale = new Vector3(0.6f);
            list.Add(o.Add(new MeshRenderer { Mesh = Primitives.UnitSphere, Material = new Material() }));
        });

        var batches = StaticBatcher.Build(list);

        // Cutting a triangle would leave more of them, so an equal total shows that none was cut.
        Assert.Equal(Primitives.UnitSphere.TriangleCount, batches.Sum(b => b.Mesh.TriangleCount));
    }

    [Fact]
    public void A_floor_and_the_ceiling_under_it_are_lit_as_cells_of_their_own_storeys()
    {
        // One slab, top at 3.2 (the floor upstairs), underside at 3.0 (the ceiling downstairs).
        var batches = StaticBatcher.Build(Renderers((new Vector3(2, 3.1f, 2), new Vector3(3, 0.2f, 3), 0f)));

        // Cells of all batches are pooled, so it does not matter whether the two storeys end up in
        // one batch or in two.
        var cells = batches.SelectMany(b => b.Cells).ToList();
        // A lowest point of 3.2 is possible only if the cell holds nothing but the top face, since
        // the edges reach down to 3.0. The small tolerance covers rounding in the placed
        // positions.
        Assert.Contains(cells, c => c.BoundsMin.Y >= 3.2f - 1e-4f);  // the top alone
        Assert.Contains(cells, c => c.BoundsMin.Y <= 3.0f + 1e-4f);  // the underside (with the edges)
    }
}
