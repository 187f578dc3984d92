using Creakhouse.Game.Scenes.Menus;
using Creakhouse.Game.Scenes.Sounds;

namespace Creakhouse.Game.Scenes.Chapter1;

/// <summary>Chapter 1, "game": the house, its furniture, and (as they land) the player, items and pursuers.</summary>
public static class ChapterOneScene
{
    public const string Name = "game";

    [SceneBuilder(Name, BuildIndex = Creakhouse.Game.Menus.BuildList.Game)]
    public static void Build(Scene scene)
    {
        HouseShell.Build(scene);
        Furnishing.Build(scene);
        ChapterOneItems.Build(scene);
        ChapterOneObstacles.Build(scene);
        ChapterOnePursuers.Build(scene);
        LevelMenus.AddTo(scene, scene.FindIncludingInactive("Canvas"));
        SceneLoops.HouseDrone(scene);
    }
}
