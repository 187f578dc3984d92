using System.Numerics;
using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Items;
using Creakhouse.Game.Menus;
using Creakhouse.Game.Scenes.Kit;
using Creakhouse.Game.Scenes.Player;
using Creakhouse.Game.Scenes.Sounds;
using static Creakhouse.Game.Scenes.Kit.LevelKit;

namespace Creakhouse.Game.Scenes.Chapter1;

/// <summary>
/// The player, the items, the spawn markers and the level set-up of chapter 1, where docs/levels.md puts them.
/// </summary>
public static class ChapterOneItems
{
    /// <summary>Keys kept on a shelf lie on its top: the shelf is one solid block, so one on a lower board could not be tapped.</summary>
    private const float ShelfTop = 1.9f;

    public static readonly Vector3 SpawnFloor = new(-8f, HouseShell.Upper, 3f);

    public static void Build(Scene s)
    {
        const float up = HouseShell.Upper, cellar = HouseShell.Cellar;

        s.CreateObject("TextTable").Add<VariblesGlobalText>();
        Marker(s, "SpawnPoint", SpawnFloor + new Vector3(0, PlayerRig.CapsuleHeight * 0.5f + 0.02f, 0));
        PlayerRig.Build(s, SpawnFloor, yaw: 90f);
        Marker(s, "PanelBlock", Vector3.Zero);

        // Tools that always lie in the same place.
        GroundItems.Create(s, "gm_axe", new Vector3(-9.2f, up, 2.4f), 35f);
        GroundItems.Create(s, "gm_Saw", new Vector3(-10.8f, up + 0.61f, -5.5f), 80f);
        GroundItems.Create(s, "gm_molotok", new Vector3(9.2f, up, 5.8f), -20f);
        GroundItems.Create(s, "gm_tabcode", new Vector3(-7.9f, 0.78f, 7.0f), 0f);
        GroundItems.Create(s, "gm_wrench01", new Vector3(-10.2f, 0f, 3.6f), 60f);
        GroundItems.Create(s, "gm_crowbar", new Vector3(-6.0f, cellar, 5.8f), 15f);
        GroundItems.Create(s, "gm_KeyDark", new Vector3(-4.3f, cellar + ShelfTop, 7.6f), 90f);
        GroundItems.Create(s, "gm_jerrycan", new Vector3(10.6f, 0f, 7.1f), 200f);
        GroundItems.Create(s, "gm_wheel2", new Vector3(18.6f, 0f, 6.0f), 0f);
        GroundItems.Create(s, "gm_keycar", new Vector3(-2.3f, cellar + 0.35f, -6.6f), 0f);

        // The five items the level set-up moves to one of their markers.
        GroundItems.Create(s, "gm_KeyGreen", new Vector3(-7.0f, 0.78f, 7.1f), 0f);
        GroundItems.Create(s, "gm_KeyRed", new Vector3(-1f, cellar, 6f), 0f);
        GroundItems.Create(s, "gm_screwdriver", new Vector3(-10.4f, cellar, 6.1f), 0f);
        GroundItems.Create(s, "gm_kusachki", new Vector3(-6.6f, up + 0.85f, -1.0f), 0f);
        GroundItems.Create(s, "gm_wheel1", new Vector3(-10.6f, 0f, -1.5f), 0f);
        SpawnMarkers(s);

        // The code plate over the study desk and the level set-up that writes the code on it.
        var plate = Block(s, "code_plate", new Vector3(-7.5f, 1.75f, 7.86f), new Vector3(0.9f, 0.4f, 0.04f), Palette.PaleWood, solid: false);
        _ = plate;
        var code = s.CreateObject("textcode");
        code.Transform.Position = new Vector3(-7.5f, 1.72f, 7.83f);
        code.Add(new Text3D { Text = "0000", Size = 0.22f, Color = Color.Rgb(60, 20, 16) });
        s.CreateObject("GameLoad").Add<GameLoad>();

        BoardPile(s, new Vector3(-0.6f, up, 7.0f));
        Radio(s, new Vector3(7.6f, 0.9f, 7.5f));
        Bench(s, new Vector3(-6.9f, up, 7.45f));
    }

    private static void SpawnMarkers(Scene s)
    {
        const float up = HouseShell.Upper, cellar = HouseShell.Cellar;
        var markers = new (string Tag, Vector3 At)[]
        {
            ("GreenKey", new(-7.0f, 0.78f, 7.1f)), ("GreenKey", new(11.5f, up + 0.78f, -2.8f)), ("GreenKey", new(-4.6f, cellar + ShelfTop, 7.6f)),
            ("RedKey", new(11.6f, up + ShelfTop, 3.0f)), ("RedKey", new(-1f, cellar, 6f)), ("RedKey", new(-11.4f, 1.38f, 0.5f)),
            ("SpawnScrewdriver", new(-10.4f, cellar, 6.1f)), ("SpawnScrewdriver", new(-1.5f, cellar, -4f)), ("SpawnScrewdriver", new(-11f, 0f, 6.6f)),
            ("Kusachki", new(-6.6f, up + 0.85f, -1.0f)), ("Kusachki", new(8f, up, -6f)), ("Kusachki", new(-1.5f, cellar + 1.2f, -7.0f)),
            ("SpawnWheel", new(-10.6f, 0f, -1.5f)), ("SpawnWheel", new(-9.0f, cellar, 4.2f)), ("SpawnWheel", new(13f, 0f, 2.5f)),
        };
        var i = 0;
        foreach (var (tag, at) in markers) Marker(s, $"marker_{tag}_{i++}", at, tag);
    }

    /// <summary>A pile of old boards by the stairs: it gives a board every time.</summary>
    private static void BoardPile(Scene s, Vector3 floor)
    {
        var pile = Props.Solid(s, "board_pile", floor, new Vector3(1.3f, 0.35f, 0.5f), 10f, isStatic: false);
        for (var k = 0; k < 4; k++)
            Props.Part(s, pile, $"board_pile_{k}", new Vector3(0.03f * k, 0.08f * k, 0.02f * k), new Vector3(1.2f, 0.06f, 0.22f), Palette.PaleWood);
        pile.Add<WoodGM>();
    }

    /// <summary>The kitchen radio: playing from the start, silent until switched on.</summary>
    private static void Radio(Scene s, Vector3 at)
    {
        var radio = s.CreateObject("radio");
        radio.Transform.Position = at;
        radio.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        radio.Add(new BoxCollider { Size = new Vector3(0.5f, 0.3f, 0.25f), Center = new Vector3(0, 0.15f, 0) });
        Visual(s, "radio_case", Primitives.Cube, new Vector3(0, 0.15f, 0), new Vector3(0.5f, 0.3f, 0.22f), Palette.DarkWood, radio);
        Visual(s, "radio_dial", Primitives.Cube, new Vector3(0.1f, 0.17f, 0.112f), new Vector3(0.18f, 0.1f, 0.01f),
            new Material { Color = Color.Rgb(230, 200, 120), Emission = Color.Rgb(120, 90, 40) }, radio);
        Visual(s, "radio_grille", Primitives.Cube, new Vector3(-0.12f, 0.15f, 0.112f), new Vector3(0.18f, 0.2f, 0.01f), Palette.Fabric, radio);
        radio.Add(new AudioSource { Clip = s.Runtime.Clips.Get(ClipNames.Radio), Loop = true, PlayOnCreate = true, MaxDistance = 12f });
        radio.Add<RadioAchiv>();
    }

    /// <summary>The window bench where the opening walk ends.</summary>
    private static void Bench(Scene s, Vector3 floor)
    {
        var bench = Props.Box(s, "window_bench", floor, new Vector3(1.4f, 0.45f, 0.5f), Palette.DarkWood);
        _ = bench;
        Marker(s, "benchCushion782q1", floor + new Vector3(0, 0.5f, 0));
    }
}
