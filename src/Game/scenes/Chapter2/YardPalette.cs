/*
 * Supplies a fixed set of surface materials, each built once when the class initialises and then
 * read through its static field. There are no methods and no set-up call, so a field can be used
 * straight away. An entry that leaves out Emission or Pattern keeps the default Material gives it.
 */
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Game.Scenes.Chapter2;

/// <summary>The yard's own colours at night: grass and paths a player can tell apart, dark water with a glint, hedges, hay.</summary>
public static class YardPalette
{
    public static readonly Material Grass = new() { Color = Color.Rgb(46, 66, 38), Pattern = Pattern.Grass, PatternScale = 4f };
    public static readonly Material Path = new() { Color = Color.Rgb(120, 104, 80), Pattern = Pattern.Concrete, PatternScale = 2f };
    /// <summary>
    /// Path's colour at about half strength in each channel (120 to 64, 104 to 52, 80 to 40) with
    /// the same pattern, so the two are told apart mainly by brightness.
    /// </summary>
    public static readonly Material Mud = new() { Color = Color.Rgb(64, 52, 40), Pattern = Pattern.Concrete, PatternScale = 3f };
    /// <summary>
    /// The emission is roughly half the surface colour and strongest in blue, so the water keeps
    /// some colour where no lamp reaches it.
    /// </summary>
    public static readonly Material Water = new() { Color = Color.Rgb(34, 62, 84), Emission = Color.Rgb(14, 32, 52), Pattern = Pattern.Concrete, PatternScale = 6f };
    public static readonly Material Hedge = new() { Color = Color.Rgb(30, 52, 30), Pattern = Pattern.Grass, PatternScale = 1.5f };
    public static readonly Material Leaves = new() { Color = Color.Rgb(28, 44, 30), Pattern = Pattern.Grass, PatternScale = 1f };
    public static readonly Material Bark = new() { Color = Color.Rgb(60, 46, 36), Pattern = Pattern.Wood, PatternScale = 0.5f };
    public static readonly Material FenceBoards = new() { Color = Color.Rgb(86, 66, 48), Pattern = Pattern.Planks, PatternScale = 1.2f };
    public static readonly Material BarnRed = new() { Color = Color.Rgb(120, 44, 36), Pattern = Pattern.Planks, PatternScale = 1.5f };
    public static readonly Material Roof = new() { Color = Color.Rgb(52, 44, 42), Pattern = Pattern.Planks, PatternScale = 0.8f };
    public static readonly Material HouseWall = new() { Color = Color.Rgb(150, 138, 112), Pattern = Pattern.Planks, PatternScale = 1.6f };
    public static readonly Material Hay = new() { Color = Color.Rgb(190, 160, 80), Pattern = Pattern.Fabric, PatternScale = 0.6f };
    public static readonly Material Stone = new() { Color = Color.Rgb(110, 108, 104), Pattern = Pattern.Concrete, PatternScale = 1f };
    public static readonly Material Asphalt = new() { Color = Color.Rgb(44, 44, 48), Pattern = Pattern.Concrete, PatternScale = 4f };
    /// <summary>
    /// Emission at about 15 per cent of the colour (30 of 200 in red) keeps the line faintly
    /// visible against the dark asphalt without making it look like a lamp.
    /// </summary>
    public static readonly Material RoadLine = new() { Color = Color.Rgb(200, 190, 150), Emission = Color.Rgb(30, 28, 20) };
    public static readonly Material Fire = new() { Color = Color.Rgb(255, 150, 40), Emission = Color.Rgb(255, 120, 30) };
    /// <summary>
    /// Glows at 140 in red against Fire's 255, so embers stay dimmer than flames.
    /// </summary>
    public static readonly Material Ember = new() { Color = Color.Rgb(160, 40, 10), Emission = Color.Rgb(140, 30, 5) };
    /// <summary>A window lit from inside: the upper storey reads as lived in from anywhere in the yard.</summary>
    public static readonly Material LitWindow = new() { Color = Color.Rgb(230, 180, 100), Emission = Color.Rgb(170, 120, 60) };
    public static readonly Material Wire = new() { Color = Color.Rgb(20, 20, 22) };
}
