using System.Numerics;
using Creakhouse.Engine;
using Creakhouse.Engine.Rendering;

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
        var viewer = scene.CreateObject("ViewCamera");
        viewer.Transform.Position = new Vector3(-1f, 1.6f, -7f);
        viewer.Transform.EulerAngles = new Vector3(8, 20, 0);
        viewer.Add(new Camera { IsMain = true, FieldOfView = 65 });
    }
}
