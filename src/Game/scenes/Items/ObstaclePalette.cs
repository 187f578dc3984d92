/*
 * Holds the materials for the item and obstacle models, one static field per surface. Model
 * builders such as StunGunModels pass a field to Shapes or Props.Part, which puts it on the part's
 * MeshRenderer. A colour changed here therefore changes every model that uses the field: Steel
 * alone covers the bench vice, the gun's prongs, screw heads, the battery tip and the can lid.
 */
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Game.Scenes.Items;

/// <summary>The materials of the obstacles, doors and stun-gun pieces.</summary>
public static class ObstaclePalette
{
    /// <summary>
    /// Entries that leave PatternScale out take the default of Material, so a change to that
    /// default reaches Hoop but not BarrelWood.
    /// </summary>
    public static readonly Material BarrelWood = new() { Color = Color.Rgb(112, 74, 42), Pattern = Pattern.Wood, PatternScale = 0.6f };
    public static readonly Material Hoop = new() { Color = Color.Rgb(60, 58, 56), Pattern = Pattern.Metal };
    public static readonly Material CrateWood = new() { Color = Color.Rgb(150, 116, 70), Pattern = Pattern.Planks, PatternScale = 0.5f };
    public static readonly Material CrateFrame = new() { Color = Color.Rgb(104, 76, 44), Pattern = Pattern.Wood };
    /// <summary>
    /// Drawn with the concrete pattern in a plaster colour. The cracks are not part of this
    /// surface: they need parts of their own in Crack.
    /// </summary>
    public static readonly Material CrackedPlaster = new() { Color = Color.Rgb(120, 112, 96), Pattern = Pattern.Concrete, PatternScale = 0.8f };
    public static readonly Material Crack = new() { Color = Color.Rgb(30, 26, 22) };
    public static readonly Material Steel = new() { Color = Color.Rgb(150, 152, 158), Pattern = Pattern.Metal };
    public static readonly Material VentGrey = new() { Color = Color.Rgb(96, 100, 104), Pattern = Pattern.Metal };
    public static readonly Material Board = new() { Color = Color.Rgb(140, 100, 60), Pattern = Pattern.Wood, PatternScale = 0.7f };
    public static readonly Material Meat = new() { Color = Color.Rgb(150, 40, 44), Pattern = Pattern.Fabric };
    public static readonly Material Fat = new() { Color = Color.Rgb(220, 200, 180) };
    /// <summary>
    /// Darker than Palette.Black (12, 12, 14) and without a pattern, so no surface detail shows
    /// inside a hole.
    /// </summary>
    public static readonly Material HoleDark = new() { Color = Color.Rgb(8, 6, 5) };
    public static readonly Material Splinters = new() { Color = Color.Rgb(96, 66, 40), Pattern = Pattern.Wood };
    public static readonly Material DoorWood = new() { Color = Color.Rgb(98, 66, 40), Pattern = Pattern.Planks, PatternScale = 0.9f };
    public static readonly Material DoorFrame = new() { Color = Color.Rgb(72, 48, 30), Pattern = Pattern.Wood };
    public static readonly Material Brass = new() { Color = Color.Rgb(190, 150, 60), Pattern = Pattern.Metal };
    public static readonly Material GrateIron = new() { Color = Color.Rgb(70, 64, 60), Pattern = Pattern.Metal };
    public static readonly Material SafeGreen = new() { Color = Color.Rgb(48, 70, 56), Pattern = Pattern.Metal };
    public static readonly Material KeypadBody = new() { Color = Color.Rgb(40, 42, 46), Pattern = Pattern.Metal };
    public static readonly Material KeyCap = new() { Color = Color.Rgb(200, 200, 192) };
    /// <summary>
    /// Emission is brighter than Color in each channel (255, 40, 30 against 220, 30, 24), so the
    /// lamp reads as lit even in a dark room.
    /// </summary>
    public static readonly Material LampRed = new() { Color = Color.Rgb(220, 30, 24), Emission = Color.Rgb(255, 40, 30) };
    public static readonly Material LampGreen = new() { Color = Color.Rgb(40, 220, 60), Emission = Color.Rgb(40, 255, 70) };
    /// <summary>
    /// Emission is only a faint red, 40 against a colour of 200, so the wires stay visible in the
    /// dark without looking like a lamp.
    /// </summary>
    public static readonly Material CableRed = new() { Color = Color.Rgb(200, 24, 20), Emission = Color.Rgb(40, 0, 0) };
    public static readonly Material GunBody = new() { Color = Color.Rgb(40, 44, 50), Pattern = Pattern.Metal };
    /// <summary>
    /// Shared by the gun's barrel, the battery's band and the can's stripe; recolouring it for one
    /// recolours the others.
    /// </summary>
    public static readonly Material GunYellow = new() { Color = Color.Rgb(230, 190, 40) };
    public static readonly Material BatteryBlue = new() { Color = Color.Rgb(40, 90, 200), Pattern = Pattern.Metal };
    public static readonly Material CanGreen = new() { Color = Color.Rgb(60, 200, 70), Emission = Color.Rgb(10, 40, 12), Pattern = Pattern.Metal };
    /// <summary>
    /// Emission nearly equals Color, so the pale blue hardly depends on the light around it.
    /// </summary>
    public static readonly Material Bolt = new() { Color = Color.Rgb(160, 220, 255), Emission = Color.Rgb(140, 210, 255) };
    public static readonly Material CanoeHull = new() { Color = Color.Rgb(170, 80, 40), Pattern = Pattern.Wood };
    /// <summary>
    /// Not the same as Palette.Brick, which is a little darker and sets PatternScale to 1.2; the
    /// class prefix decides which one a model gets.
    /// </summary>
    public static readonly Material Brick = new() { Color = Color.Rgb(120, 60, 44), Pattern = Pattern.Brick };
}
