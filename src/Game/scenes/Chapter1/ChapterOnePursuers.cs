using System.Numerics;
using Creakhouse.Engine.Navigation;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Chapters;
using Creakhouse.Game.Pursuers;
using Creakhouse.Game.Scenes.Kit;
using Creakhouse.Game.Scenes.Pursuers;

namespace Creakhouse.Game.Scenes.Chapter1;

/// <summary>
/// Who hunts in the house and where to get away from them: the granny in the dining room, the grandpa at
/// his post in the den, the three cabinets to hide in, the garage camera zone, the crawl duct and the two
/// safe corners, and the dark figure of the opening that walks to the bench.
/// </summary>
public static class ChapterOnePursuers
{
    public static readonly Vector3 GrannyStart = new(9.5f, HouseShell.Ground, -3.2f);
    public static readonly Vector3 GrandpaPost = new(10.9f, HouseShell.Ground, -6.2f);
    public static readonly Vector3 OpeningWalkerStart = new(-3.5f, HouseShell.Upper, 5.5f);

    public static void Build(Scene s)
    {
        PursuerRigs.Granny(s, GrannyStart, yaw: 180f);
        LevelKit.Marker(s, "PosGrandPA", GrandpaPost);
        // He stands by his armchair, facing the monitor on the den's west side.
        PursuerRigs.Grandpa(s, GrandpaPost, yaw: -90f);

        HidingPlaces.Cabinet(s, "wardrobe_A", new Vector3(-9.3f, HouseShell.Upper, 7.6f), 180f, 1.2f);
        HidingPlaces.Cabinet(s, "cupboard_kitchen", new Vector3(11.6f, HouseShell.Ground, 3.4f), -90f, 1.1f);
        HidingPlaces.Cabinet(s, "locker_cellar", new Vector3(-8.5f, HouseShell.Cellar, 7.6f), 180f, 0.9f);

        LevelKit.Volume(s, "Zone1", new Vector3(16f, 1.5f, -2f), new Vector3(8f, 3f, 12f), visibleMesh: true).Add<Zone1>();
        LevelKit.Volume(s, "Ventilyaciya", new Vector3(-7.5f, -0.6f, -3f), new Vector3(9f, 0.8f, 10f)).Add<Ventilyaciya>();
        LevelKit.Volume(s, "HelpSafeZona", new Vector3(-10.4f, -0.6f, 1.2f), new Vector3(1.4f, 0.8f, 1.4f), visibleMesh: true).Add<HelpSafeZona>();
        LevelKit.Volume(s, "HelpSafeZona2", new Vector3(-5.2f, HouseShell.Upper + 1f, -7.2f), new Vector3(1.4f, 2f, 1.4f), visibleMesh: true)
            .Add<HelpSafeZona2>();

        OpeningWalker(s);
    }

    /// <summary>The shadow that walks from the bedroom door to the bench while the screen is still black.</summary>
    private static void OpeningWalker(Scene s)
    {
        var walker = PursuerFigures.Grandpa(s, "PromoStartFigure");
        Shade(walker);
        walker.Transform.Position = OpeningWalkerStart;
        walker.Get<Engine.Animation.Animator>()!.SetBool("walk", true);
        // A slow shuffle: the walk must outlast the black panels settling (about 3 s) and the title shown on them.
        walker.Add(new NavAgent { Speed = 0.3f, Radius = 0.35f, Height = 1.9f, AngularSpeed = 180f });
        walker.Add<PromoStart>();
    }

    private static void Shade(SceneObject o)
    {
        foreach (var child in o.Transform.Children)
        {
            var r = child.Object.Get<MeshRenderer>();
            if (r != null)
            {
                var glow = r.Material.Emission != Color.Black;
                r.Material = new Material { Color = glow ? r.Material.Color : Color.Rgb(8, 8, 10), Emission = glow ? r.Material.Emission : Color.Black };
            }
            Shade(child.Object);
        }
    }
}
