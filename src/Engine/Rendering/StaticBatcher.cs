using System.Numerics;

namespace Creakhouse.Engine.Rendering;

/// <summary>
/// Merges the renderers of static objects into world-space meshes, one per material and area of the level
/// (squares of <see cref="AreaSize"/>, so culling still drops the far side of a house), each made of cells:
/// squares of <see cref="CellSize"/> across the floor plan, in layers of <see cref="LayerHeight"/>. Faces
/// that cross a cell's side are cut along it, so a long wall or a big floor is shared out among the cells it
/// crosses and every cell's box stays tight: a cell is lit by the few lamps of its corner of the house. A
/// batch that would pass the vertex limit of 16-bit indices goes on in a second one.
/// </summary>
public static class StaticBatcher
{
    public const int MaxVerticesPerBatch = 65535;
    /// <summary>Side of the square cells of the floor plan, in metres.</summary>
    public const float CellSize = 4f;
    /// <summary>
    /// Height of a layer, in metres: a face goes to the layer of its middle, so a floor and the ceiling under it
    /// (a slab's top and bottom) fall in different layers and are lit by the lamps of their own storeys. The
    /// layers start <see cref="LayerOffset"/> below each multiple of the height, where floors are laid.
    /// </summary>
    public const float LayerHeight = 1.6f;
    public const float LayerOffset = 0.05f;
    /// <summary>Side of the square areas whose cells of one material share a draw, in metres.</summary>
    public const float AreaSize = 16f;

    /// <summary>Faces no wider than this across the floor plan are never cut, in metres.</summary>
    public const float UncutFace = 1f;

    private const float Epsilon = 1e-4f;

    public static List<StaticBatch> Build(IEnumerable<MeshRenderer> renderers)
    {
        var cells = new Dictionary<(Material, int, int, int), CellMesh>();
        var order = new List<CellMesh>();
        var cutter = new Cutter();
        var positions = Array.Empty<Vector3>();
        var normals = Array.Empty<Vector3>();
        var stamp = 0;
        foreach (var r in renderers)
        {
            if (r.Mesh is not { VertexCount: > 0 } mesh) continue;
            stamp++;
            var placement = r.Transform.LocalToWorld;
            var normalMatrix = MeshBuilder.NormalMatrix(placement);
            // A mirroring placement turns every face inside out; swapping two corners keeps them outward.
            var flips = placement.GetDeterminant() < 0;
            if (positions.Length < mesh.VertexCount)
            {
                positions = new Vector3[mesh.VertexCount];
                normals = new Vector3[mesh.VertexCount];
            }
            for (var i = 0; i < mesh.VertexCount; i++)
            {
                positions[i] = Vector3.Transform(mesh.Positions[i], placement);
                var n = Vector3.TransformNormal(mesh.Normals[i], normalMatrix);
                normals[i] = n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.UnitY;
            }
            var idx = mesh.Indices;
            for (var t = 0; t + 2 < idx.Length; t += 3)
            {
                var a = idx[t];
                var b = flips ? idx[t + 2] : idx[t + 1];
                var c = flips ? idx[t + 1] : idx[t + 2];
                var (pa, pb, pc) = (positions[a], positions[b], positions[c]);
                var min = Vector3.Min(pa, Vector3.Min(pb, pc));
                var max = Vector3.Max(pa, Vector3.Max(pb, pc));
                // A face lying on a cell side (no width across it) belongs to the cell it starts in; a small face
                // that crosses a side goes whole to the cell of its middle (cutting the many small faces of a ball
                // or a figure only makes more of them, and a cell's box takes in what overhangs it).
                var cx = Cell(min.X + Epsilon);
                var cz = Cell(min.Z + Epsilon);
                var inOne = cx == Cell(MathF.Max(min.X + Epsilon, max.X - Epsilon)) && cz == Cell(MathF.Max(min.Z + Epsilon, max.Z - Epsilon));
                if (inOne || (max.X - min.X <= UncutFace && max.Z - min.Z <= UncutFace))
                {
                    var middle = (pa + pb + pc) / 3f;
                    CellOf(r.Material, inOne ? cx : Cell(middle.X), inOne ? cz : Cell(middle.Z), Layer(middle.Y), cells, order)
                        .AddShared(stamp, mesh.VertexCount, a, b, c, positions, normals, mesh.Uvs);
                    continue;
                }
                cutter.Cut(new Corner(pa, normals[a], mesh.Uvs[a]), new Corner(pb, normals[b], mesh.Uvs[b]), new Corner(pc, normals[c], mesh.Uvs[c]));
                foreach (var piece in cutter.Pieces)
                {
                    var centre = Vector3.Zero;
                    foreach (var corner in piece) centre += corner.Position;
                    centre /= piece.Count;
                    CellOf(r.Material, Cell(centre.X), Cell(centre.Z), Layer(centre.Y), cells, order).AddFan(piece);
                }
            }
        }
        return Join(order);
    }

    /// <summary>Joins the cells of each material and area into batches, starting another where the next cell would pass the vertex limit.</summary>
    private static List<StaticBatch> Join(List<CellMesh> cells)
    {
        var areas = new Dictionary<(Material, int, int), List<CellMesh>>();
        var order = new List<List<CellMesh>>();
        foreach (var cell in cells)
        {
            var key = (cell.Material, Area(cell.X), Area(cell.Z));
            if (!areas.TryGetValue(key, out var list))
            {
                areas[key] = list = new List<CellMesh>();
                order.Add(list);
            }
            list.Add(cell);
        }
        var batches = new List<StaticBatch>();
        var builder = new BatchBuilder();
        foreach (var list in order)
        {
            foreach (var cell in list)
                foreach (var part in cell.Parts)
                {
                    if (builder.VertexCount + part.Positions.Length > MaxVerticesPerBatch) builder.Flush(cell.Material, batches);
                    builder.Add(part);
                }
            builder.Flush(list[0].Material, batches);
        }
        return batches;
    }

    private static CellMesh CellOf(Material material, int x, int z, int layer, Dictionary<(Material, int, int, int), CellMesh> cells, List<CellMesh> order)
    {
        var key = (material, x, z, layer);
        if (cells.TryGetValue(key, out var cell)) return cell;
        cells[key] = cell = new CellMesh(material, x, z);
        order.Add(cell);
        return cell;
    }

    private static int Cell(float v) => float.IsFinite(v) ? (int)MathF.Floor(v / CellSize) : 0;

    private static int Area(int cell) => (int)MathF.Floor(cell * CellSize / AreaSize);

    private static int Layer(float y) => float.IsFinite(y) ? (int)MathF.Floor((y + LayerOffset) / LayerHeight) : 0;

    private readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Uv)
    {
        public static Corner Between(Corner a, Corner b, float t)
        {
            var n = Vector3.Lerp(a.Normal, b.Normal, t);
            return new Corner(Vector3.Lerp(a.Position, b.Position, t), n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : a.Normal,
                Vector2.Lerp(a.Uv, b.Uv, t));
        }
    }

    /// <summary>Cuts a triangle along the cell sides it crosses into convex pieces, each inside one cell, corners in the triangle's turn.</summary>
    private sealed class Cutter
    {
        private readonly List<List<Corner>> _pool = new();
        private int _used;

        public List<List<Corner>> Pieces { get; } = new();

        public void Cut(Corner a, Corner b, Corner c)
        {
            _used = 0;
            Pieces.Clear();
            var strips = new List<List<Corner>>();
            var start = Take();
            start.Add(a);
            start.Add(b);
            start.Add(c);
            Slice(start, 0, strips);
            foreach (var strip in strips) Slice(strip, 2, Pieces);
        }

        /// <summary>Slices a convex polygon along every cell side across one axis (0 = x, 2 = z) that passes through it.</summary>
        private void Slice(List<Corner> polygon, int axis, List<List<Corner>> into)
        {
            var rest = polygon;
            while (true)
            {
                float lo = float.MaxValue, hi = float.MinValue;
                foreach (var corner in rest)
                {
                    var v = Along(corner.Position, axis);
                    lo = MathF.Min(lo, v);
                    hi = MathF.Max(hi, v);
                }
                var side = (Cell(lo + Epsilon) + 1) * CellSize;
                if (!(side < hi - Epsilon))
                {
                    if (rest.Count >= 3) into.Add(rest);
                    return;
                }
                var below = Take();
                var above = Take();
                for (var i = 0; i < rest.Count; i++)
                {
                    var cur = rest[i];
                    var next = rest[(i + 1) % rest.Count];
                    var dc = Along(cur.Position, axis) - side;
                    var dn = Along(next.Position, axis) - side;
                    if (dc <= 0) below.Add(cur);
                    if (dc >= 0) above.Add(cur);
                    if ((dc < 0 && dn > 0) || (dc > 0 && dn < 0))
                    {
                        var cross = Corner.Between(cur, next, dc / (dc - dn));
                        below.Add(cross);
                        above.Add(cross);
                    }
                }
                if (below.Count >= 3) into.Add(below);
                rest = above;
            }
        }

        private static float Along(Vector3 p, int axis) => axis == 0 ? p.X : p.Z;

        private List<Corner> Take()
        {
            if (_used == _pool.Count) _pool.Add(new List<Corner>(8));
            var list = _pool[_used++];
            list.Clear();
            return list;
        }
    }

    /// <summary>A finished run of one cell's corners and faces (a cell splits only past the vertex limit).</summary>
    private sealed record CellPart(Vector3[] Positions, Vector3[] Normals, Vector2[] Uvs, int[] Indices);

    /// <summary>The faces of one material in one cell as they are gathered.</summary>
    private sealed class CellMesh
    {
        private readonly List<Vector3> _positions = new();
        private readonly List<Vector3> _normals = new();
        private readonly List<Vector2> _uvs = new();
        private readonly List<int> _indices = new();
        private readonly List<CellPart> _parts = new();
        // Corners of the current renderer's mesh already added here, so whole faces keep sharing them.
        private readonly Dictionary<int, int> _shared = new();
        private int _sharedStamp;

        public CellMesh(Material material, int x, int z) => (Material, X, Z) = (material, x, z);

        public Material Material { get; }
        public int X { get; }
        public int Z { get; }

        public List<CellPart> Parts
        {
            get
            {
                Seal();
                return _parts;
            }
        }

        public void AddShared(int stamp, int meshVertices, int a, int b, int c, Vector3[] positions, Vector3[] normals, Vector2[] uvs)
        {
            if (stamp != _sharedStamp)
            {
                // A new mesh starts a new part if all of it might not fit, so that a mesh stays in one piece.
                if (_positions.Count + Math.Min(meshVertices, MaxVerticesPerBatch) > MaxVerticesPerBatch) Seal();
                _shared.Clear();
                _sharedStamp = stamp;
            }
            if (_positions.Count + 3 > MaxVerticesPerBatch) Seal();
            _indices.Add(Shared(a, positions, normals, uvs));
            _indices.Add(Shared(b, positions, normals, uvs));
            _indices.Add(Shared(c, positions, normals, uvs));
        }

        public void AddFan(List<Corner> polygon)
        {
            if (_positions.Count + polygon.Count > MaxVerticesPerBatch) Seal();
            var first = _positions.Count;
            foreach (var corner in polygon)
            {
                _positions.Add(corner.Position);
                _normals.Add(corner.Normal);
                _uvs.Add(corner.Uv);
            }
            for (var i = 1; i + 1 < polygon.Count; i++)
            {
                _indices.Add(first);
                _indices.Add(first + i);
                _indices.Add(first + i + 1);
            }
        }

        private void Seal()
        {
            if (_indices.Count > 0) _parts.Add(new CellPart(_positions.ToArray(), _normals.ToArray(), _uvs.ToArray(), _indices.ToArray()));
            _positions.Clear();
            _normals.Clear();
            _uvs.Clear();
            _indices.Clear();
            _shared.Clear();
        }

        private int Shared(int corner, Vector3[] positions, Vector3[] normals, Vector2[] uvs)
        {
            if (_shared.TryGetValue(corner, out var at)) return at;
            at = _positions.Count;
            _positions.Add(positions[corner]);
            _normals.Add(normals[corner]);
            _uvs.Add(uvs[corner]);
            _shared[corner] = at;
            return at;
        }
    }

    /// <summary>One batch as its cells are laid end to end.</summary>
    private sealed class BatchBuilder
    {
        private readonly List<Vector3> _positions = new();
        private readonly List<Vector3> _normals = new();
        private readonly List<Vector2> _uvs = new();
        private readonly List<int> _indices = new();
        private readonly List<StaticCell> _cells = new();

        public int VertexCount => _positions.Count;

        public void Add(CellPart part)
        {
            var first = _positions.Count;
            var min = new Vector3(float.MaxValue);
            var max = new Vector3(float.MinValue);
            foreach (var p in part.Positions)
            {
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
            _cells.Add(new StaticCell(first, part.Positions.Length, min, max));
            _positions.AddRange(part.Positions);
            _normals.AddRange(part.Normals);
            _uvs.AddRange(part.Uvs);
            foreach (var i in part.Indices) _indices.Add(first + i);
        }

        public void Flush(Material material, List<StaticBatch> into)
        {
            if (_indices.Count == 0) return;
            var mesh = new Mesh($"static batch {into.Count}", _positions.ToArray(), _normals.ToArray(), _uvs.ToArray(), _indices.ToArray());
            into.Add(new StaticBatch(material, mesh, _cells.ToArray()));
            _positions.Clear();
            _normals.Clear();
            _uvs.Clear();
            _indices.Clear();
            _cells.Clear();
        }
    }
}
