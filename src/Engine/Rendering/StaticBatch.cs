using System.Numerics;

namespace Creakhouse.Engine.Rendering;

/// <summary>
/// Static level geometry of one material in one area of the level, merged into one world-space mesh (one draw),
/// made of the cells it covers. Each cell has its own few lamps, written into <see cref="VertexLights"/> for
/// the cell's corners, so one draw lights each part of the area pixel by pixel with the lamps nearest it; the
/// light of the other lamps that reach a cell is worked out at its corners once (<see cref="VertexRest"/>),
/// and again only when one of those lamps changes.
/// </summary>
public sealed class StaticBatch
{
    /// <summary>The lamp slot that stands for none (four slots a corner; unused ones hold this).</summary>
    public const byte NoLight = LightSelection.MaxLights;
    /// <summary>Lamp slots each corner carries (a colour's four channels); those past the cell's pixel lamps hold <see cref="NoLight"/>.</summary>
    public const int SlotsPerCorner = 4;

    public StaticBatch(Material material, Mesh mesh, IReadOnlyList<StaticCell> cells)
    {
        Material = material;
        Mesh = mesh;
        Cells = cells;
        VertexLights = new byte[mesh.VertexCount * SlotsPerCorner];
        Array.Fill(VertexLights, NoLight);
        VertexRest = new float[mesh.VertexCount * 4];
    }

    public Material Material { get; }
    public Mesh Mesh { get; }
    public Vector3 BoundsMin => Mesh.BoundsMin;
    public Vector3 BoundsMax => Mesh.BoundsMax;
    public IReadOnlyList<StaticCell> Cells { get; }
    /// <summary>Four lamp slots (<see cref="LightSelection.Local"/>) for each corner of the mesh, brightest first.</summary>
    public byte[] VertexLights { get; }
    /// <summary>The light of the lamps that reach a corner but are not among its pixel lamps: red, green, blue and 0, each corner.</summary>
    public float[] VertexRest { get; }
    /// <summary>Changes whenever <see cref="VertexLights"/> or <see cref="VertexRest"/> is rewritten, so the renderer sends them again.</summary>
    public int LightsVersion { get; private set; }
    /// <summary>The most lamps any cell of the batch has: the pixel loop of its draw.</summary>
    public int MostLights { get; private set; }
    public bool HasSpot { get; private set; }

    /// <summary>
    /// Chooses every cell's lamps again from <paramref name="candidates"/> (the slots of <see cref="LightSelection.Local"/>).
    /// A cell's corners are worked out again only where its choice changed or a lamp of <paramref name="changed"/>
    /// (slot bits) reaches it now or reached it before.
    /// </summary>
    public void ChooseLights(List<Light> candidates, uint changed)
    {
        var rewritten = false;
        MostLights = 0;
        HasSpot = false;
        foreach (var cell in Cells)
        {
            var lights = cell.Lights;
            var reachedBefore = lights.ReachMask;
            var newChoice = lights.Choose(cell.BoundsMin, cell.BoundsMax, candidates);
            if (newChoice || ((reachedBefore | lights.ReachMask) & changed) != 0 || !cell.Lit)
            {
                Light(cell, candidates);
                rewritten = true;
            }
            MostLights = Math.Max(MostLights, lights.Count);
            HasSpot |= lights.HasSpot;
        }
        if (rewritten) LightsVersion++;
    }

    private void Light(StaticCell cell, List<Light> candidates)
    {
        var lights = cell.Lights;
        var rest = lights.ReachMask;
        for (var k = 0; k < lights.Count; k++) rest &= ~(1u << lights.Slot(k));
        var positions = Mesh.Positions;
        var normals = Mesh.Normals;
        for (var v = cell.FirstVertex; v < cell.FirstVertex + cell.VertexCount; v++)
        {
            for (var k = 0; k < SlotsPerCorner; k++)
                VertexLights[v * SlotsPerCorner + k] = k < lights.Count ? (byte)lights.Slot(k) : NoLight;
            var sum = Vector3.Zero;
            for (var slot = 0; slot < 32 && rest >> slot != 0; slot++)
                if ((rest & (1u << slot)) != 0) sum += LampShading.At(candidates[slot], positions[v], normals[v]);
            VertexRest[v * 4] = sum.X;
            VertexRest[v * 4 + 1] = sum.Y;
            VertexRest[v * 4 + 2] = sum.Z;
        }
        cell.Lit = true;
    }
}

/// <summary>The corners of one cell within a batch, with their box and lamps.</summary>
public sealed class StaticCell
{
    public StaticCell(int firstVertex, int vertexCount, Vector3 boundsMin, Vector3 boundsMax)
    {
        FirstVertex = firstVertex;
        VertexCount = vertexCount;
        BoundsMin = boundsMin;
        BoundsMax = boundsMax;
    }

    public int FirstVertex { get; }
    public int VertexCount { get; }
    public Vector3 BoundsMin { get; }
    public Vector3 BoundsMax { get; }
    public DrawLights Lights { get; } = new();
    /// <summary>False until its corners were first worked out.</summary>
    internal bool Lit { get; set; }
}
