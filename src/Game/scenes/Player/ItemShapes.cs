/*
 * Describes each item as a list of coloured boxes, cylinders and spheres, with one rotation and
 * scale for the hand and another for the floor. HandModels looks shapes up in ByHandModel and
 * GroundItems in ByGroundItem, and both throw on a name that has no entry. Static fields are
 * initialised from top to bottom, so the rotations must stay above the shapes and the shapes above
 * the two dictionaries; otherwise zero rotations or null shapes would be stored without an error.
 * Both uses share the same part arrays, so an edit to a part shows in hand and on the floor.
 */
using System.Numerics;
using static Creakhouse.Game.Scenes.Player.ItemPalette;
using static Creakhouse.Game.Scenes.Player.ModelPart;

namespace Creakhouse.Game.Scenes.Player;

/// <summary>The look of every item, in hand and on the floor.</summary>
public static class ItemShapes
{
    // Hand orientations: keys point forward, tools stand up leaning forward, carried things face the eye.
    private static readonly Vector3 PointForward = new(50, 0, 0);
    private static readonly Vector3 LeanForward = new(20, 0, 0);
    private static readonly Vector3 Upright = Vector3.Zero;
    // Lying on the floor: the long axis along the ground.
    private static readonly Vector3 Flat = new(90, 0, 0);

    /// <summary>
    /// The coloured keys share this form and differ only in name and colour. The shaft runs from y
    /// = 0.02 to 0.09, and the two bits stick out towards +x near its end. The floor scale of 2.2
    /// against 1.4 in hand keeps so small a thing visible.
    /// </summary>
    private static ItemShape Key(string name, Engine.Rendering.Color c) => new(name,
    [
        Cylinder(0, 0, 0, 0.05f, 0.008f, c, new Vector3(90, 0, 0), 0.3f),
        Box(0, 0.055f, 0, 0.012f, 0.07f, 0.008f, c, glow: 0.3f),
        Box(0.012f, 0.075f, 0, 0.014f, 0.01f, 0.008f, c, glow: 0.3f),
        Box(0.012f, 0.09f, 0, 0.014f, 0.008f, 0.008f, c, glow: 0.3f),
    ], PointForward, 1.4f, Flat, 2.2f) { HandOffset = new Vector3(0f, 0.045f, 0.02f) };

    /// <summary>
    /// The qualifier is needed because plain KeyDark means this field inside the class, not the
    /// palette's colour.
    /// </summary>
    public static readonly ItemShape KeyDark = Key("keyDark", ItemPalette.KeyDark);
    public static readonly ItemShape KeyGreen = Key("keyGreen", Green);
    public static readonly ItemShape KeyRed = Key("keyRed", Red);

    /// <summary>
    /// The red button reaches z = -0.0105 while the body ends at -0.008, so it stands out on the
    /// side facing the eye. The blade starts at y = 0.025, just where the body ends.
    /// </summary>
    public static readonly ItemShape KeyCar = new("keycar",
    [
        Box(0, 0, 0, 0.035f, 0.05f, 0.016f, Black),
        Box(0, 0.004f, -0.009f, 0.014f, 0.014f, 0.003f, Red, glow: 0.5f),
        Box(0, 0.05f, 0, 0.014f, 0.05f, 0.004f, Steel, glow: 0.25f),
        Cylinder(0, -0.032f, 0, 0.03f, 0.004f, Steel, new Vector3(90, 0, 0)),
    ], PointForward, 1.4f, Flat, 2.2f) { HandOffset = new Vector3(0f, 0.045f, 0.02f) };

    /// <summary>
    /// The blade spans y = 0.07 to 0.53 and its edge is at x = 0.06. The eleven teeth are centred
    /// on that edge from y = 0.09 to 0.09 + 10 * 0.042 = 0.51, so a shorter blade needs fewer teeth
    /// or a smaller step.
    /// </summary>
    public static readonly ItemShape Saw = new("saw",
    [
        Box(0, 0, 0, 0.1f, 0.13f, 0.03f, DarkWood),
        Box(-0.02f, 0.02f, 0, 0.035f, 0.05f, 0.032f, Black),
        Box(0, 0.3f, 0, 0.12f, 0.46f, 0.004f, Steel, glow: 0.2f),
        .. SawTeeth(),
    ], LeanForward, 0.6f, Flat, 1f);

    // A row of small diamonds along the blade's edge reads as teeth from any side.
    private static ModelPart[] SawTeeth() =>
        Enumerable.Range(0, 11).Select(i => Box(0.06f, 0.09f + i * 0.042f, 0, 0.022f, 0.022f, 0.005f, DarkSteel, new Vector3(0, 0, 45))).ToArray();

    /// <summary>
    /// Built pointing along +z, so it needs no turn in the hand; on the floor a quarter turn about
    /// z lays it on its side. The two glowing tips end at z = 0.157, 7 mm beyond the black muzzle.
    /// </summary>
    public static readonly ItemShape Pistol = new("pistol",
    [
        Box(0, -0.05f, -0.01f, 0.032f, 0.1f, 0.036f, Black),
        Box(0, 0.02f, 0.05f, 0.042f, 0.05f, 0.17f, Yellow, glow: 0.25f),
        Box(0, 0.02f, 0.14f, 0.046f, 0.042f, 0.02f, Black),
        Box(-0.01f, 0.02f, 0.152f, 0.006f, 0.006f, 0.01f, new(0.4f, 0.7f, 1f), glow: 0.9f),
        Box(0.01f, 0.02f, 0.152f, 0.006f, 0.006f, 0.01f, new(0.4f, 0.7f, 1f), glow: 0.9f),
    ], Upright, 1f, new Vector3(0, 0, 90), 1.3f);

    /// <summary>
    /// The shaft starts at the grip and ends at y = 0.6, where the tilted claw overlaps it. Long
    /// tools like this one are shown at 0.6 in hand and at full size on the floor.
    /// </summary>
    public static readonly ItemShape Crowbar = new("crowbar",
    [
        Cylinder(0, 0.3f, 0, 0.025f, 0.6f, Red),
        Box(0.028f, 0.61f, 0, 0.07f, 0.026f, 0.026f, DarkSteel, new Vector3(0, 0, 30)),
        Box(0, -0.01f, 0.012f, 0.03f, 0.03f, 0.02f, DarkSteel),
    ], LeanForward, 0.6f, Flat, 1f);

    /// <summary>
    /// The bright edge starts at x = 0.117, inside the head that ends at 0.12, so no gap shows
    /// between them.
    /// </summary>
    public static readonly ItemShape Axe = new("axe",
    [
        Cylinder(0, 0.25f, 0, 0.035f, 0.56f, Wood),
        Box(0.05f, 0.5f, 0, 0.14f, 0.08f, 0.026f, DarkSteel),
        Box(0.125f, 0.5f, 0, 0.016f, 0.11f, 0.02f, Steel, glow: 0.3f),
    ], LeanForward, 0.6f, Flat, 1f);

    /// <summary>
    /// Handle, shaft and tip overlap along y: the handle ends at 0.05 and the shaft starts at
    /// 0.045, then the shaft ends at 0.195 and the tip starts at 0.193.
    /// </summary>
    public static readonly ItemShape Screwdriver = new("screwdriver",
    [
        Cylinder(0, 0, 0, 0.035f, 0.1f, Yellow, glow: 0.25f),
        Cylinder(0, 0.12f, 0, 0.009f, 0.15f, Steel),
        Box(0, 0.198f, 0, 0.013f, 0.01f, 0.004f, Steel),
    ], LeanForward, 1f, Flat, 1.5f);

    public static readonly ItemShape Knife = new("knife",
    [
        Box(0, 0, 0, 0.026f, 0.1f, 0.018f, Black),
        Box(0, 0.055f, 0, 0.042f, 0.008f, 0.022f, DarkSteel),
        Box(0.004f, 0.135f, 0, 0.03f, 0.15f, 0.003f, Steel, glow: 0.3f),
    ], LeanForward, 1f, Flat, 1.5f);

    /// <summary>
    /// The black box makes the jaw's opening without cutting the mesh. It is 0.012 deep against the
    /// head's 0.011, so it shows on both faces.
    /// </summary>
    public static readonly ItemShape Wrench = new("wrench01",
    [
        Box(0, 0.1f, 0, 0.026f, 0.22f, 0.009f, Steel, glow: 0.2f),
        Box(0, 0.225f, 0, 0.065f, 0.04f, 0.011f, Steel, glow: 0.2f),
        Box(0, 0.24f, 0, 0.022f, 0.022f, 0.012f, Black),
        Cylinder(0, -0.02f, 0, 0.05f, 0.011f, Steel, new Vector3(90, 0, 0)),
    ], LeanForward, 1f, Flat, 1.5f);

    /// <summary>
    /// The opposite 6 degree tilts bring the handles together towards the head and spread them at
    /// the free ends.
    /// </summary>
    public static readonly ItemShape Kusachki = new("kusachki",
    [
        Box(-0.018f, 0, 0, 0.02f, 0.14f, 0.016f, Red, new Vector3(0, 0, -6), 0.25f),
        Box(0.018f, 0, 0, 0.02f, 0.14f, 0.016f, Red, new Vector3(0, 0, 6), 0.25f),
        Box(0, 0.1f, 0, 0.036f, 0.06f, 0.018f, DarkSteel),
        Cylinder(0, 0.075f, 0, 0.02f, 0.022f, Steel, new Vector3(90, 0, 0)),
    ], LeanForward, 1f, Flat, 1.5f);

    /// <summary>
    /// In hand the board is turned to lie across the view, and 0.55 shrinks its 1.2 length to 0.66.
    /// </summary>
    public static readonly ItemShape Board = new("wood",
    [
        Box(0, 0, 0, 0.2f, 1.2f, 0.04f, Wood),
        Box(0, 0.45f, -0.021f, 0.012f, 0.012f, 0.002f, Black),
        Box(0, -0.45f, -0.021f, 0.012f, 0.012f, 0.002f, Black),
    ], new Vector3(0, 0, 90), 0.55f, Flat, 1f) { HandOffset = new Vector3(0f, 0.07f, 0.08f) };

    /// <summary>
    /// The screen's front is at z = -0.008, and HandModels puts the code text at -0.01. A screen
    /// more than 2 mm thicker towards the eye would cover the text.
    /// </summary>
    public static readonly ItemShape Tablet = new("tabcode",
    [
        Box(0, 0, 0, 0.2f, 0.28f, 0.012f, Black),
        Box(0, 0, -0.007f, 0.18f, 0.25f, 0.002f, Screen, glow: 0.6f),
    ], new Vector3(25, 0, 0), 1f, Flat, 1f) { HandOffset = new Vector3(0f, 0.12f, 0.03f) };

    public static readonly ItemShape Hammer = new("molotok",
    [
        Cylinder(0, 0.15f, 0, 0.03f, 0.32f, Wood),
        Box(0, 0.31f, 0, 0.13f, 0.045f, 0.045f, DarkSteel),
        Box(-0.078f, 0.322f, 0, 0.04f, 0.02f, 0.03f, DarkSteel, new Vector3(0, 0, 25)),
    ], LeanForward, 1f, Flat, 1.2f);

    /// <summary>
    /// The widths grow inwards, 0.2, 0.21 and 0.23, so rim and hub stand out of the tyre on both
    /// sides instead of sharing its faces.
    /// </summary>
    private static ItemShape Wheel(string name) => new(name,
    [
        Cylinder(0, 0, 0, 0.6f, 0.2f, Rubber, new Vector3(90, 0, 0)),
        Cylinder(0, 0, 0, 0.36f, 0.21f, Steel, new Vector3(90, 0, 0), 0.2f),
        Cylinder(0, 0, 0, 0.1f, 0.23f, DarkSteel, new Vector3(90, 0, 0)),
    ], Upright, 0.45f, Flat, 1f) { HandOffset = new Vector3(0f, 0.16f, 0.12f) };

    /// <summary>
    /// One shape serves both wheels on the floor, "gm_wheel1" and "gm_wheel2", and the single hand
    /// model "FPS_wheel".
    /// </summary>
    public static readonly ItemShape WheelShape = Wheel("wheel");

    /// <summary>
    /// Stands rather than lies on the floor. Its lowest point is y = -0.17, and GroundItems raises
    /// the model by that much to rest it on the ground.
    /// </summary>
    public static readonly ItemShape Jerrycan = new("jerrycan",
    [
        Box(0, 0, 0, 0.3f, 0.34f, 0.14f, Red, glow: 0.2f),
        Box(0, 0.19f, 0, 0.12f, 0.04f, 0.03f, Red, glow: 0.2f),
        Cylinder(0.11f, 0.2f, 0, 0.035f, 0.06f, Black, new Vector3(0, 0, -30)),
        Box(0, 0, -0.071f, 0.2f, 0.02f, 0.004f, Yellow),
    ], Upright, 0.7f, Upright, 1f) { HandOffset = new Vector3(0f, 0.12f, 0.1f) };

    /// <summary>
    /// The blade starts at y = 0.95, inside the shaft that ends at 1.05. The whole length of 1.425
    /// becomes about 0.86 in hand.
    /// </summary>
    public static readonly ItemShape Paddle = new("canoe_paddle",
    [
        Cylinder(0, 0.5f, 0, 0.035f, 1.1f, Wood),
        Box(0, 1.15f, 0, 0.17f, 0.4f, 0.02f, Orange, glow: 0.25f),
        Box(0, -0.06f, 0, 0.1f, 0.03f, 0.035f, DarkWood),
    ], LeanForward, 0.6f, Flat, 1f);

    /// <summary>
    /// The route and the marks lie just in front of the sheet on its -z side only. That side faces
    /// the eye in hand, and the Flat rotation turns it upwards on the floor.
    /// </summary>
    public static readonly ItemShape Map = new("map",
    [
        Box(0, 0, 0, 0.3f, 0.22f, 0.004f, Paper, glow: 0.2f),
        Box(0.03f, 0.03f, -0.003f, 0.22f, 0.012f, 0.001f, new(0.2f, 0.4f, 0.9f)),
        Box(-0.05f, -0.04f, -0.003f, 0.12f, 0.008f, 0.001f, Red),
        Box(0.08f, -0.05f, -0.003f, 0.03f, 0.03f, 0.001f, Red, new Vector3(0, 0, 45)),
    ], new Vector3(30, 0, 0), 0.8f, Flat, 1.5f) { HandOffset = new Vector3(0f, 0.09f, 0.05f) };

    /// <summary>
    /// The bone is turned to run along x from 0.07 to 0.19, so it begins inside the meat, which
    /// ends at 0.11, and finishes inside the round knob.
    /// </summary>
    public static readonly ItemShape MeatShape = new("meat",
    [
        Sphere(0, 0, 0, 0.22f, 0.14f, 0.16f, Meat, 0.2f),
        Sphere(0.03f, 0.045f, 0, 0.12f, 0.05f, 0.1f, Fat),
        Cylinder(0.13f, 0, 0, 0.03f, 0.12f, Bone, new Vector3(0, 0, 90)),
        Sphere(0.2f, 0, 0, 0.05f, 0.05f, 0.05f, Bone),
    ], Upright, 1f, Upright, 1.3f) { HandOffset = new Vector3(0f, 0.06f, 0.1f) };

    /// <summary>The shape of each hand model, by the model's name.</summary>
    public static readonly IReadOnlyDictionary<string, ItemShape> ByHandModel = new Dictionary<string, ItemShape>
    {
        ["FPS_keyDark"] = KeyDark, ["FPS_keyGreen"] = KeyGreen, ["FPS_keyRed"] = KeyRed, ["FPS_saw"] = Saw,
        ["FPS_pistol"] = Pistol, ["FPS_crowbar"] = Crowbar, ["FPS_axe"] = Axe, ["FPS_screwdriver"] = Screwdriver,
        ["FPS_knife"] = Knife, ["FPS_wrench01"] = Wrench, ["FPS_kusachki"] = Kusachki, ["FPS_wood"] = Board,
        ["FPS_tabcode"] = Tablet, ["FPS_molotok"] = Hammer, ["FPS_wheel"] = WheelShape, ["FPS_jerrycan"] = Jerrycan,
        ["FPS_keycar"] = KeyCar, ["FPS_canoe_paddle"] = Paddle, ["FPS_map"] = Map, ["FPS_meat"] = MeatShape,
    };

    /// <summary>The shape of each ground item, by the item's scene name.</summary>
    public static readonly IReadOnlyDictionary<string, ItemShape> ByGroundItem = new Dictionary<string, ItemShape>
    {
        ["gm_KeyDark"] = KeyDark, ["gm_KeyGreen"] = KeyGreen, ["gm_KeyRed"] = KeyRed, ["gm_Saw"] = Saw,
        ["gm_Pistol"] = Pistol, ["gm_crowbar"] = Crowbar, ["gm_axe"] = Axe, ["gm_screwdriver"] = Screwdriver,
        ["gm_knife"] = Knife, ["gm_wrench01"] = Wrench, ["gm_kusachki"] = Kusachki, ["gm_wood"] = Board,
        ["gm_tabcode"] = Tablet, ["gm_molotok"] = Hammer, ["gm_wheel1"] = WheelShape, ["gm_wheel2"] = WheelShape,
        ["gm_jerrycan"] = Jerrycan, ["gm_keycar"] = KeyCar, ["gm_canoe_paddle"] = Paddle, ["gm_map"] = Map,
        ["gm_meat"] = MeatShape,
    };
}
