using System.Numerics;
using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Navigation;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;
using Creakhouse.Game.Chapters;
using Creakhouse.Game.Menus;
using Creakhouse.Game.Scenes.Kit;
using Creakhouse.Game.Scenes.Menus;
using Creakhouse.Game.Scenes.Sounds;
using static Creakhouse.Game.Scenes.Kit.LevelKit;

namespace Creakhouse.Game.Scenes.BadEnd;

/// <summary>
/// "badend": the two bad-end cutscenes side by side. The granny drags the player along the back path of
/// the yard (x 0..45 at z 60); the grandpa stands over the player in the front yard and whistles for his
/// three dogs (z −20..25 at x 0). The one not chosen by <see cref="VariblesGlobal.BadEndNumber"/> removes
/// its camera and figure at creation; the dogs stay and wait.
/// </summary>
public static class BadEndScene
{
    public const string Name = "badend";
    public const float GrannyLane = 60f;

    [SceneBuilder(Name, BuildIndex = BuildList.BadEnd)]
    public static void Build(Scene s)
    {
        s.Render.Ambient = new Color(0.07f, 0.06f, 0.06f);
        s.Render.FogColor = new Color(0.02f, 0.02f, 0.025f);
        s.Render.FogDensity = 0.05f;
        s.Render.Sky = new Color(0.015f, 0.015f, 0.025f);
        var moon = s.CreateObject("moonlight");
        moon.Transform.EulerAngles = new Vector3(40, -30, 0);
        moon.Add(new Light { Kind = LightKind.Directional, Color = new Color(0.4f, 0.42f, 0.55f), Intensity = 0.45f });

        Ground(s);
        GrannyCutscene(s);
        GrandpaCutscene(s);
        UiBuilder.Canvas(s);
        LevelMenus.AddTo(s);
    }

    private static void Ground(Scene s)
    {
        Floor(s, "yard_front", -15, 15, -30, 30, 0, Palette.Grass);
        Floor(s, "path_back", -5, 55, GrannyLane - 4, GrannyLane + 4, 0, Palette.Earth);
        // Fences and posts along both grounds, so the dragged view passes something.
        for (var x = -4f; x < 55; x += 3f)
        {
            Block(s, $"post_n_{x}", new Vector3(x, 0.7f, GrannyLane + 3.5f), new Vector3(0.15f, 1.4f, 0.15f), Palette.DarkWood);
            Block(s, $"post_s_{x}", new Vector3(x, 0.7f, GrannyLane - 3.5f), new Vector3(0.15f, 1.4f, 0.15f), Palette.DarkWood);
        }
        Block(s, "rail_n", new Vector3(25, 1.1f, GrannyLane + 3.5f), new Vector3(60, 0.08f, 0.06f), Palette.DarkWood);
        Block(s, "rail_s", new Vector3(25, 1.1f, GrannyLane - 3.5f), new Vector3(60, 0.08f, 0.06f), Palette.DarkWood);
        Block(s, "fence_front_w", new Vector3(-8, 0.9f, 0), new Vector3(0.1f, 1.8f, 60), Palette.DarkWood);
        Block(s, "fence_front_e", new Vector3(8, 0.9f, 0), new Vector3(0.1f, 1.8f, 60), Palette.DarkWood);
        Block(s, "house_wall", new Vector3(0, 3, 28), new Vector3(16, 6, 0.4f), Palette.Wallpaper);
        Lamp(s, "lamp_back", new Vector3(38, 3.2f, GrannyLane), 14f, 1.3f);
        Lamp(s, "lamp_porch", new Vector3(0, 3.2f, 26), 14f, 1.2f);
    }

    private static void GrannyCutscene(Scene s)
    {
        // The view starts low on the path, dragged east along with its look target.
        var look = Marker(s, "LookCamera1", new Vector3(3, 0.6f, GrannyLane));
        var cam = s.CreateObject("CameraGranny");
        cam.Transform.Position = new Vector3(0, 0.35f, GrannyLane);
        cam.Add(new Camera { FieldOfView = 70, Depth = 5 });
        cam.Add(new AudioSource { Clip = s.Runtime.Clips.Get(ClipNames.Drag), Loop = true, PlayOnCreate = true });
        cam.Add(new chapter1granny1());
        cam.Transform.LookAt(look.Transform.Position);

        // She waits where the drag ends.
        var granny = Figures.Granny(s, "GrannyBadEnd");
        granny.Transform.Position = new Vector3(38.5f, 0, GrannyLane + 1.2f);
        granny.Add(new chapter1granny1granny { Player = cam });
    }

    private static void GrandpaCutscene(Scene s)
    {
        var look = Marker(s, "LookCamera2", new Vector3(0, 1.0f, 3));
        var cam = s.CreateObject("CameraGrandpa");
        cam.Transform.Position = new Vector3(0, 1.4f, 20);
        cam.Add(new Camera { FieldOfView = 65, Depth = 5 });
        cam.Add(new AudioSource { Clip = s.Runtime.Clips.Get(ClipNames.Drag), Loop = true, PlayOnCreate = true });
        cam.Add(new chapter1grandpa1());
        cam.Transform.LookAt(look.Transform.Position);

        var grandpa = Figures.Grandpa(s, "GrandpaBadEnd");
        grandpa.Transform.Position = new Vector3(0, 0, 4.5f);
        grandpa.Add(new chapter1grandpa1grandpa { Player = cam });

        // Where the dogs run: where the thrown player lies.
        Marker(s, "GrandPa1", new Vector3(0, 0, 7.5f));
        Dog(s, "BadEndDog1", new Vector3(-2.5f, 0, -14), new chapter1dog1());
        Dog(s, "BadEndDog2", new Vector3(0, 0, -12), new chapter1dog2());
        Dog(s, "BadEndDog3", new Vector3(2.5f, 0, -14), new chapter1dog3());
    }

    private static void Dog(Scene s, string name, Vector3 at, CutsceneDog script)
    {
        var dog = Figures.Dog(s, name);
        dog.Transform.Position = at;
        dog.Add(new NavAgent { Radius = 0.35f, Height = 0.9f, Acceleration = 30f, AngularSpeed = 360f, StoppingDistance = 0.8f });
        dog.Add(script);
    }
}
