using System.Numerics;
using Creakhouse.Engine.Rendering;
using static Creakhouse.Game.Scenes.Kit.LevelKit;

// Made from a seeded generator of its own, the same on every load and apart from the draws of play.
#pragma warning disable RS0030

namespace Creakhouse.Game.Scenes.Final2;

/// <summary>The night river's surfaces and its small pieces: pines, reeds, posts, the moon and its glitter on the water.</summary>
internal static class Final2Props
{
    public static readonly Material Water = new() { Color = Color.Rgb(22, 44, 62), Pattern = Pattern.Metal, PatternScale = 9f };
    public static readonly Material Ripple = new() { Color = Color.Rgb(34, 56, 76) };
    public static readonly Material Mud = new() { Color = Color.Rgb(46, 38, 30), Pattern = Pattern.Concrete, PatternScale = 3f };
    public static readonly Material NightGrass = new() { Color = Color.Rgb(38, 54, 34), Pattern = Pattern.Grass, PatternScale = 4f };
    public static readonly Material Asphalt = new() { Color = Color.Rgb(46, 46, 50), Pattern = Pattern.Concrete, PatternScale = 2.5f };
    public static readonly Material RoadPaint = new() { Color = Color.Rgb(196, 188, 150) };
    public static readonly Material Stone = new() { Color = Color.Rgb(86, 84, 80), Pattern = Pattern.Brick, PatternScale = 1.2f };
    public static readonly Material Bark = new() { Color = Color.Rgb(58, 42, 30), Pattern = Pattern.Wood, PatternScale = 0.6f };
    public static readonly Material Needles = new() { Color = Color.Rgb(26, 46, 32), Pattern = Pattern.Grass, PatternScale = 1.5f };
    public static readonly Material Reed = new() { Color = Color.Rgb(78, 80, 46) };
    public static readonly Material Moon = new() { Color = Color.Rgb(240, 238, 222), Emission = new Color(1f, 0.98f, 0.9f) };
    public static readonly Material Star = new() { Color = Color.Rgb(220, 226, 255), Emission = new Color(0.9f, 0.92f, 1f) };
    public static readonly Material MoonHalo = new() { Color = new Color(0.55f, 0.62f, 0.8f, 0.14f), Emission = new Color(0.12f, 0.14f, 0.2f) };
    public static readonly Material Glitter = new() { Color = new Color(0.8f, 0.86f, 0.98f, 0.85f), Emission = new Color(0.7f, 0.75f, 0.88f) };
    public static readonly Material Window = new() { Color = Color.Rgb(255, 206, 130), Emission = new Color(0.85f, 0.62f, 0.32f) };
    public static readonly Material Sodium = new() { Color = Color.Rgb(255, 190, 110), Emission = new Color(1f, 0.7f, 0.35f) };

    /// <summary>A dark fir: a trunk and tiers of needles narrowing to a point. Drawn only; nothing walks into it here.</summary>
    public static void Pine(Scene s, string name, Vector3 foot, float height)
    {
        var tree = s.CreateObject(name);
        tree.IsStatic = true;
        tree.Transform.Position = foot;
        var trunk = 0.12f + height * 0.018f;
        Still(Visual(s, name + "_trunk", Primitives.UnitCylinder, new Vector3(0, height * 0.2f, 0), new Vector3(trunk, height * 0.2f, trunk), Bark, tree));
        const int tiers = 5;
        for (var i = 0; i < tiers; i++)
        {
            var k = i / (float)(tiers - 1);
            var width = height * (0.52f - 0.42f * k);
            var y = height * (0.24f + 0.16f * i);
            Still(Visual(s, $"{name}_tier{i}", Primitives.UnitCylinder, new Vector3(0, y, 0), new Vector3(width, height * 0.075f, width), Needles, tree,
                new Vector3(0, 36f * i, 0)));
        }
        Still(Visual(s, name + "_tip", Primitives.Cube, new Vector3(0, height * 0.95f, 0), new Vector3(height * 0.05f, height * 0.14f, height * 0.05f), Needles, tree,
            new Vector3(0, 45f, 0)));
    }

    /// <summary>A clump of reeds at the water's edge, leaning a little every way.</summary>
    public static void Reeds(Scene s, string name, Vector3 center, float radius, int count, Random rng)
    {
        var clump = s.CreateObject(name);
        clump.IsStatic = true;
        clump.Transform.Position = center;
        for (var i = 0; i < count; i++)
        {
            var a = (float)(rng.NextDouble() * MathF.Tau);
            var r = (float)Math.Sqrt(rng.NextDouble()) * radius;
            var h = 0.8f + (float)rng.NextDouble() * 0.9f;
            var lean = new Vector3((float)(rng.NextDouble() - 0.5) * 24f, (float)rng.NextDouble() * 180f, (float)(rng.NextDouble() - 0.5) * 24f);
            Still(Visual(s, $"{name}_{i}", Primitives.Cube, new Vector3(MathF.Cos(a) * r, h / 2, MathF.Sin(a) * r), new Vector3(0.035f, h, 0.035f), Reed, clump, lean));
        }
    }

    /// <summary>A wooden post, drawn only.</summary>
    public static SceneObject Post(Scene s, string name, Vector3 foot, float height, float thickness, Material material) =>
        Block(s, name, foot + new Vector3(0, height / 2, 0), new Vector3(thickness, height, thickness), material, solid: false);

    /// <summary>A full moon low over the river, a faint halo behind it, and the stars of a clear night above the woods.</summary>
    public static void NightSky(Scene s, Vector3 eye, Vector3 moon, float diameter, Random rng)
    {
        Still(Visual(s, "Moon", Primitives.UnitSphere, moon, new Vector3(diameter), Moon));
        var away = Vector3.Normalize(moon - eye);
        Still(Visual(s, "MoonHalo", Primitives.UnitSphere, moon + away * (diameter * 2f), new Vector3(diameter * 3.2f), MoonHalo));
        for (var i = 0; i < 300; i++)
        {
            // Spread over the dome above the tree line, at a distance the night haze still lets through.
            var yaw = (float)(rng.NextDouble() * MathF.Tau);
            var rise = 0.12f + (float)Math.Pow(rng.NextDouble(), 1.5) * 1.2f;
            var dir = new Vector3(MathF.Sin(yaw) * MathF.Cos(rise), MathF.Sin(rise), MathF.Cos(yaw) * MathF.Cos(rise));
            var size = 0.22f + (float)rng.NextDouble() * 0.26f;
            Still(Visual(s, $"star_{i}", Primitives.Cube, eye + dir * 140f, new Vector3(size), Star));
        }
    }

    /// <summary>
    /// The moon's glitter on the river: short bright ripples strewn along the line from <paramref name="eye"/>
    /// to below the moon, wider and sparser the further they lie, kept inside the banks.
    /// </summary>
    public static void MoonGlitter(Scene s, Vector3 eye, Vector3 moon, float waterY, float halfWidth, float fromZ, float toZ, Random rng)
    {
        var i = 0;
        for (var z = fromZ; z < toZ; z += 1.2f + (z - fromZ) * 0.04f)
        {
            var along = (z - eye.Z) / (moon.Z - eye.Z);
            var x = eye.X + (moon.X - eye.X) * along + (float)(rng.NextDouble() - 0.5) * (0.8f + along * 4f);
            var width = 0.4f + (float)rng.NextDouble() * (0.8f + along * 5f);
            x = Math.Clamp(x, -halfWidth + width / 2, halfWidth - width / 2);
            var depth = 0.12f + (float)rng.NextDouble() * 0.25f + along * 0.8f;
            Still(Visual(s, $"Glitter_{i++}", Primitives.Cube, new Vector3(x, waterY + 0.01f, z), new Vector3(width, 0.01f, depth), Glitter));
        }
    }

    /// <summary>Marks a drawn piece as part of the still landscape, so it is batched with the rest.</summary>
    public static SceneObject Still(SceneObject o)
    {
        o.IsStatic = true;
        return o;
    }
}
