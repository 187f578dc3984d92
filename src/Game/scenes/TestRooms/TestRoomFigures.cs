/*
 * Sets up still line-ups of the pursuer figures, one figure per pose. All shows three rows at
 * different depths, while Granny, Grandpa and Dog go through One, which shows a single row with a
 * closer camera. Each path calls Room for floor, wall and lamps, Row for the figures and Lens for
 * the camera. Row takes its poses from the Poses table, so a pose added there appears in all the
 * scenes.
 */
using System.Numerics;
using Creakhouse.Engine.Animation;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Scenes.Kit;
using Creakhouse.Game.Scenes.Pursuers;

namespace Creakhouse.Game.Scenes.TestRooms;

/// <summary>
/// The three figures in every pose, side by side on a dim floor: "testroom-figures" shows the granny, the
/// grandpa and the dog in rows; "testroom-figures-granny", "-grandpa" and "-dog" show one row close up.
/// </summary>
public static class TestRoomFigures
{
    /// <summary>
    /// Label goes into the object name, while Human and Dog are the animator bools to switch on. An
    /// empty string means that the figure has no such pose, as with eat for the two humans.
    /// </summary>
    private static readonly (string Label, string Human, string Dog)[] Poses =
    [
        ("idle", "idle", "isIdle"), ("walk", "walk", "isWalking"), ("search", "search", "isWalking2"),
        ("attack", "attack", "isAttacking"), ("stunned", "die", "die"), ("eat", "", "isEat"),
    ];

    private const float Spacing = 1.6f;

    [SceneBuilder("testroom-figures")]
    public static void All(Scene s)
    {
        Room(s);
        Row(s, "granny", 0f);
        Row(s, "grandpa", 2.6f);
        Row(s, "dog", -2.2f);
        Lens(s, new Vector3(0, 4.2f, -9.5f), new Vector3(0, 0.6f, 0.5f));
    }

    [SceneBuilder("testroom-figures-granny")]
    public static void Granny(Scene s) => One(s, "granny");

    [SceneBuilder("testroom-figures-grandpa")]
    public static void Grandpa(Scene s) => One(s, "grandpa");

    [SceneBuilder("testroom-figures-dog")]
    public static void Dog(Scene s) => One(s, "dog");

    private static void One(Scene s, string who)
    {
        Room(s);
        Row(s, who, 0f);
        var dog = who == "dog";
        // The dog is lower than the humans, so its camera stands lower and a little closer and
        // aims at 0.4 instead of 1.0.
        Lens(s, new Vector3(0, dog ? 1.9f : 2.2f, dog ? -5.4f : -5.6f), new Vector3(0, dog ? 0.4f : 1.0f, 0));
    }

    private static void Row(Scene s, string who, float z)
    {
        for (var i = 0; i < Poses.Length; i++)
        {
            var (label, human, dogPose) = Poses[i];
            var pose = who == "dog" ? dogPose : human;
            // A skipped pose leaves its place empty instead of closing the gap, so columns line up
            // between rows.
            if (pose.Length == 0) continue;
            var name = $"{who}_{label}";
            // Names other than granny and grandpa fall through to the dog model, yet only "dog"
            // picks the dog poses above; a new figure needs an arm here and a matching pose
            // choice.
            var figure = who switch
            {
                "granny" => PursuerFigures.Granny(s, name),
                "grandpa" => PursuerFigures.Grandpa(s, name),
                _ => PursuerFigures.Dog(s, name),
            };
            // Dividing by 2f keeps the half: six poses give a middle of 2.5, so x runs evenly from
            // -4 to 4 around the centre.
            figure.Transform.Position = new Vector3((i - (Poses.Length - 1) / 2f) * Spacing, 0, z);
            // Three-quarters towards the lens, so limbs and faces both show.
            figure.Transform.LocalEulerAngles = new Vector3(0, 200f, 0);
            figure.Get<Animator>()!.SetBool(pose, true);
        }
    }

    private static void Room(Scene s)
    {
        s.Render.Ambient = new Color(0.16f, 0.15f, 0.15f);
        s.Render.FogDensity = 0.02f;
        LevelKit.Floor(s, "figures_floor", -8, 8, -12, 8, 0f, Palette.FloorBoards);
        LevelKit.WallAlongX(s, "figures_wall", -8, 8, 5f, 0f, 3.2f, Palette.WallpaperGreen);
        LevelKit.Lamp(s, "figures_lamp", new Vector3(0, 3.0f, -1.5f), range: 14f, intensity: 1.5f);
        LevelKit.Lamp(s, "figures_lampL", new Vector3(-5, 3.0f, -2f), range: 9f, intensity: 0.8f, color: new Color(0.9f, 0.4f, 0.3f));
    }

    private static void Lens(Scene s, Vector3 at, Vector3 lookAt)
    {
        var cam = s.CreateObject("FiguresCamera");
        cam.Transform.Position = at;
        cam.Transform.LookAt(lookAt);
        cam.Add(new Camera { IsMain = true, FieldOfView = 55f, NearClip = 0.05f, FarClip = 60f });
    }
}
