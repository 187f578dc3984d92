using System.Numerics;
using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Menus;
using Creakhouse.Game.Scenes.Kit;
using Creakhouse.Game.Scenes.Menus;
using Creakhouse.Game.Scenes.Sounds;
using static Creakhouse.Game.Scenes.Kit.LevelKit;

namespace Creakhouse.Game.Scenes.Final;

/// <summary>
/// "final": the car bursts out of the garage and races off down the lane at dawn while the camera swings
/// after it; then the win panel and the way back to the main menu.
/// </summary>
public static class FinalScene
{
    public const string Name = "final";
    public const string CarName = "FinishCar";
    public const string CameraName = "FinishCamera";
    /// <summary>Where the finish camera stands, by the lane a little way past the garage.</summary>
    public static readonly Vector3 CameraAt = new(12, 1.7f, -9);

    [SceneBuilder(Name, BuildIndex = BuildList.Final)]
    public static void Build(Scene s)
    {
        s.Render.Ambient = new Color(0.16f, 0.14f, 0.15f);
        s.Render.FogColor = new Color(0.22f, 0.16f, 0.18f);
        s.Render.FogDensity = 0.012f;
        s.Render.Sky = new Color(0.26f, 0.18f, 0.2f);
        var sun = s.CreateObject("dawn");
        sun.Transform.EulerAngles = new Vector3(12, -70, 0);
        sun.Add(new Light { Kind = LightKind.Directional, Color = new Color(1f, 0.7f, 0.55f), Intensity = 0.8f });

        Floor(s, "lane", -30, 400, -3, 3, 0, Palette.Earth);
        Floor(s, "field_n", -30, 400, 3, 60, -0.02f, Palette.Grass);
        Floor(s, "field_s", -30, 400, -60, -3, -0.02f, Palette.Grass);
        // The garage the car leaves, its door broken through.
        Block(s, "garage_back", new Vector3(-10, 1.6f, 0), new Vector3(0.3f, 3.2f, 8), Palette.Brick);
        Block(s, "garage_side_n", new Vector3(-6, 1.6f, 4), new Vector3(8, 3.2f, 0.3f), Palette.Brick);
        Block(s, "garage_side_s", new Vector3(-6, 1.6f, -4), new Vector3(8, 3.2f, 0.3f), Palette.Brick);
        Block(s, "garage_roof", new Vector3(-6, 3.3f, 0), new Vector3(8.4f, 0.2f, 8.4f), Palette.DarkWood);
        Block(s, "garage_door_wreck", new Vector3(1.2f, 0.1f, 1.5f), new Vector3(2.4f, 0.12f, 2.2f), Palette.RustyMetal);
        for (var x = 10f; x < 400; x += 14f)
        {
            Block(s, $"pole_{x}", new Vector3(x, 2.5f, 4.2f), new Vector3(0.2f, 5, 0.2f), Palette.DarkWood);
            var tree = new Vector3(x + 6, 3.5f, -7 - (x % 5));
            // None right beside the finish camera, where a trunk would fill half the view.
            if (Vector2.Distance(new Vector2(tree.X, tree.Z), new Vector2(CameraAt.X, CameraAt.Z)) > 10f)
                Block(s, $"tree_{x}", tree, new Vector3(0.4f, 7, 0.4f), Palette.DarkWood);
        }

        var car = CarModel.Build(s, CarName, new Vector3(-5.5f, 0, 0));
        car.Add(new Creakhouse.Game.Items.bmwx5 { Speed = 0f });
        var beam = s.CreateObject("FinishCarBeam", car);
        beam.Transform.LocalPosition = new Vector3(3f, 1.0f, 0);
        beam.Add(new Light { Kind = LightKind.Point, Color = new Color(1f, 0.9f, 0.7f), Range = 14f, Intensity = 1.4f });

        var cam = s.CreateObject(CameraName);
        cam.Transform.Position = CameraAt;
        cam.Transform.EulerAngles = new Vector3(4, -40, 0);
        cam.Add(new Camera { IsMain = true, FieldOfView = 60 });
        cam.Add(new Creakhouse.Game.Items.CameraFinish { Angle = 90f });

        var music = s.CreateObject("Finish1");
        music.Add(new AudioSource { Clip = s.Runtime.Clips.Get(ClipNames.FinishMusic1), Loop = true, SpatialBlend = 0f, PlayOnCreate = true });

        FinishPanels.Build(s, MenuTexts.Get(MenuText.Chapter1), firstPanelAfter: 7f, buttonsAfter: 10f);
        LevelMenus.AddTo(s);
    }
}
