using Creakhouse.Game.Scenes.Menus;
using Creakhouse.Game.Scenes.Sounds;

namespace Creakhouse.Game.Scenes.Chapter2;

/// <summary>Chapter 2, "game2": the yard at night between the house, the barn, the grandpa's garden and the river.</summary>
public static class ChapterTwoScene
{
    public const string Name = "game2";

    [SceneBuilder(Name, BuildIndex = Creakhouse.Game.Menus.BuildList.Game2)]
    public static void Build(Scene scene)
    {
        // Half-metre cells: the yard is wide, and every doorway and gap the pursuers pass is 2 m wide or more.
        scene.Physics.NavigationSettings.CellSize = 0.5f;
        YardGround.Build(scene);
        FarmHouse.Build(scene);
        Barn.Build(scene);
        Outbuildings.Build(scene);
        RiverCrossings.Build(scene);
        ChapterTwoItems.Build(scene);
        ChapterTwoPursuers.Build(scene);
        ChapterTwoIntro.Build(scene);
        YardLights.Build(scene);
        LevelMenus.AddTo(scene, scene.FindIncludingInactive("Canvas"));
        SceneLoops.HouseDrone(scene);
    }
}
