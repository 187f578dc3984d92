using System.Reflection;
using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Tests.Levels;

public class ScenesAsBuiltTests
{
    // A scene is what its builder builds: nothing of the game's listens for a scene having loaded to add to it,
    // neither the set-up of the runtime nor a behaviour of a scene played before.
    [Fact]
    public void No_scene_of_the_build_list_is_patched_after_it_loads()
    {
        using var w = new GameWorld();
        var loaded = typeof(Runtime).GetField(nameof(Runtime.SceneLoaded), BindingFlags.Instance | BindingFlags.NonPublic)!;
        Assert.Null(loaded.GetValue(w.Runtime));
        foreach (var name in BuildList.Names.Where(w.Runtime.Scenes.Names.Contains))
        {
            Assert.True(w.Runtime.LoadSceneNow(name));
            w.Frames(1);
            Assert.True(loaded.GetValue(w.Runtime) == null, $"a listener waits for the scene after '{name}' to load");
        }
    }
}
