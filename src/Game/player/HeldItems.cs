/*
 * Links the item name the player holds to its hand model, ground object, pose and drop offset. The
 * rows of All are the source, and a dictionary built from them once at type initialisation answers
 * Find, which gives null rather than throwing for a null or unknown name. The pose names also
 * drive HandPose, which looks them up as animator parameters and as keys of its own target table.
 */
using System.Numerics;

namespace Creakhouse.Game.Player;

/// <summary>Every item the hand can hold, and the names of the hand's models and of the ground items in their look-up order.</summary>
public static class HeldItems
{
    /// <summary>
    /// Each pose string is both an animator bool read by HandPose and a key of its Targets, so a
    /// changed value must match the animator's parameter. If several bools are set, the first in
    /// Poses wins, here the pistol.
    /// </summary>
    public const string PosePistol = "pistol";
    public const string PoseKey = "keypos";
    public const string PoseSaw = "sawpos";
    public const string PoseWood = "wood";

    /// <summary>The hand's poses, in the order they are cleared.</summary>
    public static readonly string[] Poses = [PosePistol, PoseKey, PoseSaw, PoseWood];

    /// <summary>
    /// Indices don't pair up with GroundItems: both wheels share FPS_wheel, so FPS_jerrycan is at
    /// 15 but gm_jerrycan at 16. Pair them through a row of All.
    /// </summary>
    public static readonly string[] HandModels =
    [
        "FPS_keyDark", "FPS_keyGreen", "FPS_keyRed", "FPS_saw", "FPS_pistol", "FPS_crowbar", "FPS_axe",
        "FPS_screwdriver", "FPS_knife", "FPS_wrench01", "FPS_kusachki", "FPS_wood", "FPS_tabcode", "FPS_molotok",
        "FPS_wheel", "FPS_jerrycan", "FPS_keycar", "FPS_canoe_paddle", "FPS_map", "FPS_meat",
    ];

    public static readonly string[] GroundItems =
    [
        "gm_KeyDark", "gm_KeyGreen", "gm_KeyRed", "gm_Saw", "gm_Pistol", "gm_crowbar", "gm_axe", "gm_screwdriver",
        "gm_knife", "gm_wrench01", "gm_kusachki", "gm_wood", "gm_tabcode", "gm_molotok", "gm_wheel1", "gm_wheel2",
        "gm_jerrycan", "gm_keycar", "gm_canoe_paddle", "gm_map", "gm_meat",
    ];

    /// <summary>
    /// Names must be unique, since ToDictionary throws on a repeat and the whole class would then
    /// fail to initialise. Models may repeat, as wheel1 and wheel2 do.
    /// </summary>
    public static readonly HeldItem[] All =
    [
        new("KeyDark", "FPS_keyDark", "gm_KeyDark", PoseKey, Vector3.Zero),
        new("KeyGreen", "FPS_keyGreen", "gm_KeyGreen", PoseKey, Vector3.Zero),
        new("KeyRed", "FPS_keyRed", "gm_KeyRed", PoseKey, Vector3.Zero),
        new("keycar", "FPS_keycar", "gm_keycar", PoseKey, Vector3.Zero),
        new("Code", "FPS_tabcode", "gm_tabcode", PoseKey, Vector3.Zero),
        new("Pistol", "FPS_pistol", "gm_Pistol", PosePistol, Vector3.Zero),
        new("Saw", "FPS_saw", "gm_Saw", PoseSaw, new Vector3(0f, 0f, -0.3f)),
        new("Crowbar", "FPS_crowbar", "gm_crowbar", PoseSaw, new Vector3(0.6f, 0f, 0.3f)),
        new("Axe", "FPS_axe", "gm_axe", PoseSaw, new Vector3(0.6f, 0f, 0f)),
        new("Screwdriver", "FPS_screwdriver", "gm_screwdriver", PoseSaw, new Vector3(0f, 0f, -0.1f)),
        new("Knife", "FPS_knife", "gm_knife", PoseSaw, new Vector3(0.1f, 0f, 0f)),
        new("wrench01", "FPS_wrench01", "gm_wrench01", PoseSaw, new Vector3(0.1f, 0f, 0f)),
        new("Kusachki", "FPS_kusachki", "gm_kusachki", PoseSaw, new Vector3(0.3f, 0f, 0f)),
        new("Molotok", "FPS_molotok", "gm_molotok", PoseSaw, Vector3.Zero),
        new("canoePaddle", "FPS_canoe_paddle", "gm_canoe_paddle", PoseSaw, Vector3.Zero),
        new("Wood", "FPS_wood", "gm_wood", PoseWood, new Vector3(0.2f, 0.24f, -1.5f)),
        new("wheel1", "FPS_wheel", "gm_wheel1", PoseWood, Vector3.Zero),
        new("wheel2", "FPS_wheel", "gm_wheel2", PoseWood, Vector3.Zero),
        new("jerrycan", "FPS_jerrycan", "gm_jerrycan", PoseWood, Vector3.Zero),
        new("map", "FPS_map", "gm_map", PoseWood, Vector3.Zero),
        new("meat", "FPS_meat", "gm_meat", PoseWood, Vector3.Zero),
    ];

    /// <summary>
    /// Must stay below All: static initialisers run in textual order, so higher up All would still
    /// be null. Matching is by exact case, so "keycar" is found and "KeyCar" is not.
    /// </summary>
    private static readonly Dictionary<string, HeldItem> ByName = All.ToDictionary(i => i.Name, StringComparer.Ordinal);

    /// <summary>The row of an item name, or null for an empty hand or an unknown name.</summary>
    public static HeldItem? Find(string? name) => name != null && ByName.TryGetValue(name, out var row) ? row : null;
}
