/*
 * Holds the materials for the house itself: floors, walls, furniture, glass and lamps. LevelKit
 * uses Glass for window panes and LampGlow and Black for lamps, while Props draws its furniture
 * from the woods, fabrics and metal here. Some fields are also the fallback when a caller passes
 * no material, so changing one can alter pieces whose calls never name it.
 */
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Game.Scenes.Kit;

/// <summary>The house's surfaces: worn, dim and warm, so that lamps and the items stand out.</summary>
public static class Palette
{
    public static readonly Material FloorBoards = new() { Color = Color.Rgb(92, 66, 44), Pattern = Pattern.Planks, PatternScale = 2f };
    public static readonly Material DarkWood = new() { Color = Color.Rgb(70, 46, 30), Pattern = Pattern.Wood };
    /// <summary>
    /// The fallback for Props.Table, and the fixed material of Props.Shelf.
    /// </summary>
    public static readonly Material Wood = new() { Color = Color.Rgb(120, 86, 56), Pattern = Pattern.Wood };
    public static readonly Material PaleWood = new() { Color = Color.Rgb(158, 126, 88), Pattern = Pattern.Wood };
    /// <summary>
    /// The three wallpapers share a PatternScale of 1.5 and differ only in colour; keep the scales
    /// equal so that neighbouring rooms match.
    /// </summary>
    public static readonly Material Wallpaper = new() { Color = Color.Rgb(104, 96, 72), Pattern = Pattern.Wallpaper, PatternScale = 1.5f };
    public static readonly Material WallpaperRed = new() { Color = Color.Rgb(96, 52, 48), Pattern = Pattern.Wallpaper, PatternScale = 1.5f };
    public static readonly Material WallpaperGreen = new() { Color = Color.Rgb(62, 80, 60), Pattern = Pattern.Wallpaper, PatternScale = 1.5f };
    public static readonly Material Plaster = new() { Color = Color.Rgb(132, 124, 108) };
    public static readonly Material Ceiling = new() { Color = Color.Rgb(86, 80, 70) };
    public static readonly Material Tiles = new() { Color = Color.Rgb(150, 150, 140), Pattern = Pattern.Tiles, PatternScale = 0.6f };
    public static readonly Material Concrete = new() { Color = Color.Rgb(88, 86, 82), Pattern = Pattern.Concrete, PatternScale = 3f };
    public static readonly Material Brick = new() { Color = Color.Rgb(110, 56, 42), Pattern = Pattern.Brick, PatternScale = 1.2f };
    public static readonly Material Fabric = new() { Color = Color.Rgb(84, 34, 34), Pattern = Pattern.Fabric };
    public static readonly Material FabricBlue = new() { Color = Color.Rgb(44, 54, 80), Pattern = Pattern.Fabric };
    public static readonly Material Linen = new() { Color = Color.Rgb(170, 164, 150), Pattern = Pattern.Fabric };
    public static readonly Material Metal = new() { Color = Color.Rgb(110, 112, 116), Pattern = Pattern.Metal };
    public static readonly Material RustyMetal = new() { Color = Color.Rgb(112, 70, 44), Pattern = Pattern.Metal };
    public static readonly Material Grass = new() { Color = Color.Rgb(40, 56, 32), Pattern = Pattern.Grass, PatternScale = 4f };
    /// <summary>
    /// Reuses the concrete pattern at scale 5, against 3 for Concrete, so the two differ in scale
    /// as well as colour.
    /// </summary>
    public static readonly Material Earth = new() { Color = Color.Rgb(54, 44, 34), Pattern = Pattern.Concrete, PatternScale = 5f };
    /// <summary>
    /// Built from fractions rather than Color.Rgb because it needs a fourth value, the alpha: 0.35
    /// lets the night show through the panes that LevelKit sets in windows.
    /// </summary>
    public static readonly Material Glass = new() { Color = new Color(0.35f, 0.45f, 0.55f, 0.35f) };
    public static readonly Material Black = new() { Color = Color.Rgb(12, 12, 14) };
    /// <summary>
    /// Colours only the bulb; the light on the room comes from the Light that LevelKit.Lamp adds.
    /// The default there, (1, 0.78, 0.5), is about (255, 199, 128), close to this Emission, so
    /// change both together.
    /// </summary>
    public static readonly Material LampGlow = new() { Color = Color.Rgb(255, 220, 150), Emission = Color.Rgb(255, 200, 120) };
    public static readonly Material Screen = new() { Color = Color.Rgb(40, 70, 60), Emission = Color.Rgb(60, 120, 90) };
    public static readonly Material Pumpkin = new() { Color = Color.Rgb(200, 100, 20) };
    public static readonly Material White = new() { Color = Color.Rgb(210, 210, 200) };
}
