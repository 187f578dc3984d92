/*
 * Loads scenes and looks at the audio sources their objects carry: which clip each holds, whether
 * it loops and whether it plays. Most checks read the scene straight after loading; the figure
 * that appears later needs a headless host to run time before and after it is switched on.
 */
using Creakhouse.Engine.Audio;
using Creakhouse.Game.Scenes.Sounds;

namespace Creakhouse.Game.Tests.Sounds;

public class SceneLoopsTests
{
    private static Runtime Load(string scene)
    {
        GameStatics.Reset();
        var rt = GameSetup.CreateRuntime(new RuntimeOptions { Seed = 1, DataDir = TestFolder.NewPath("tests") });
        Assert.True(rt.LoadSceneNow(scene));
        return rt;
    }

    [Theory]
    [InlineData("final", "Finish1", ClipNames.FinishMusic1)]
    [InlineData("main", SceneLoops.MenuMusicObject, ClipNames.MenuMusic)]
    [InlineData("game", SceneLoops.AmbienceObject, ClipNames.AmbientDrone)]
    [InlineData("badend", "CameraGranny", ClipNames.Drag)]
    public void A_scenes_music_and_loops_play_from_its_start(string scene, string obj, string clip)
    {
        var rt = Load(scene);
        // Inactive objects are searched too, since a scene may hold its music on an object that is
        // not shown yet.
        var source = rt.Scene.FindIncludingInactive(obj)?.Get<AudioSource>();
        Assert.NotNull(source);
        Assert.Same(rt.Clips.Get(clip), source.Clip);
        Assert.True(source.Loop);
        // A source on an active object must already play, and one on an inactive object must be
        // silent.
        Assert.Equal(source.Object.ActiveInHierarchy, source.IsPlaying);
    }

    [Fact]
    public void A_figure_shown_later_steps_on_the_spot_once_it_appears()
    {
        var rt = Load("infocharacter");
        var host = new Engine.Hosting.HeadlessHost(rt);
        var dog = rt.Scene.FindIncludingInactive("DogGrandPa")!;
        var steps = dog.Get<FigureSteps>()!;
        Assert.Null(steps.Gate!.Clip);
        // Time passes while the dog is hidden, so a step count of 0 shows that an inactive figure
        // does not step.
        host.RunSeconds(1f);
        Assert.Equal(0, steps.Steps);
        dog.SetActive(true);
        // At a cadence of 3 steps a second, 2 s give 6, so 5 to 7 pass.
        host.RunSeconds(2f);
        // The dog trots on the spot at its gait's pace.
        Assert.InRange(steps.Steps, (int)(2f * steps.Cadence) - 1, (int)(2f * steps.Cadence) + 1);
    }

    [Fact]
    public void A_source_that_has_its_own_clip_keeps_it()
    {
        var rt = GameSetup.CreateRuntime(new RuntimeOptions { Seed = 1, DataDir = TestFolder.ForRun("runtime") });
        var own = new AudioClip("own", 1f, () => [0.5f]);
        // The object bears the name that carries music in the "final" scene, yet its own clip must
        // stay and must not be started.
        rt.LoadSceneNow("t", s => s.CreateObject("Finish1").Add(new AudioSource { Clip = own }));
        Assert.Same(own, rt.Scene.Find("Finish1")!.Get<AudioSource>()!.Clip);
        Assert.False(rt.Scene.Find("Finish1")!.Get<AudioSource>()!.IsPlaying);
    }
}
