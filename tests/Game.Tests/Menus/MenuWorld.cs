using System.Reflection;
using Creakhouse.Engine;
using Creakhouse.Engine.Hosting;
using Creakhouse.Engine.UI;
using Creakhouse.Game.Ads;
using Creakhouse.Game.Menus;
using Creakhouse.Game.Scenes.Menus;

namespace Creakhouse.Game.Tests.Menus;

/// <summary>
/// A fresh run of the game for one test: its own data folder, the shared record at its start values, a
/// headless host with a frame duration the test picks, and helpers that press buttons as a player would.
/// </summary>
public sealed class MenuWorld : IDisposable
{
    public MenuWorld(int width = 1280, int height = 720, string language = "English", float frame = 1f / 60f, bool stubLevels = true)
    {
        DataDir = Path.Combine(Path.GetTempPath(), "creakhouse-menus-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDir);
        VariblesGlobal.ResetToInitialValuesForTests();
        DesktopSettings.ResetToDefaults();
        AdService.Current = Ads = new StandInAdService();
        Runtime = GameSetup.CreateRuntime(new RuntimeOptions
        {
            Seed = 1, DataDir = DataDir, Language = language, ScreenWidth = width, ScreenHeight = height,
        });
        Runtime.Log.EchoToConsole = false;
        Runtime.App.UrlOpener = _ => { };
        Host = new HeadlessHost(Runtime, frame);
        // The levels are other parts of the game; where one is not built yet a bare stand-in with a level's menus
        // keeps the flow testable.
        if (stubLevels)
            foreach (var name in new[] { "game", "game2", "game3", "final", "final2", "badend" })
                if (!Runtime.Scenes.Names.Contains(name)) Runtime.Scenes.Register(name, s => StandInLevel(s, chapter: name.StartsWith("game")));
    }

    /// <summary>A level with nothing but its "Canvas" and the menus its builder adds (a chapter's include the settings icon).</summary>
    public static void StandInLevel(Scene s, bool chapter)
    {
        var canvas = s.CreateObject("Canvas");
        canvas.Add(new Canvas());
        LevelMenus.AddTo(s, chapter ? canvas : null);
    }

    public string DataDir { get; }
    public Runtime Runtime { get; }
    public HeadlessHost Host { get; }
    public StandInAdService Ads { get; }
    public Scene Scene => Runtime.Scene;
    public string SaveFile => ProgressFile.PathOf(Runtime);

    public MenuWorld Load(string scene)
    {
        Assert.True(Runtime.LoadSceneNow(scene), $"scene '{scene}' should load");
        return this;
    }

    public void Frames(int n) => Host.RunFrames(n);

    public void Seconds(float s) => Host.RunSeconds(s);

    public SceneObject Object(string name) =>
        Scene.FindIncludingInactive(name) ?? throw new Xunit.Sdk.XunitException($"no object '{name}' in '{Scene.Name}'");

    public bool IsShown(string name) => Scene.Find(name) != null;

    public string LabelText(string name) => Object(name).Get<UiLabel>()!.Text;

    public T Behaviour<T>() where T : Component => Scene.FindComponent<T>() ?? throw new Xunit.Sdk.XunitException($"no {typeof(T).Name}");

    /// <summary>
    /// Clicks a button as a player would and runs the frame that carries the click: through the UI layer's
    /// click entry point where it exists, else by calling the button's bindings the way the button does.
    /// </summary>
    public void Click(string buttonName) =>
        Click(Scene.Find(buttonName) ?? throw new Xunit.Sdk.XunitException($"button '{buttonName}' is not shown in '{Scene.Name}'"));

    /// <summary>Clicks this one button (where several of one name are shown).</summary>
    public void Click(SceneObject button)
    {
        var buttonName = button.Name;
        var click = typeof(UiSystem).GetMethod("Click", [typeof(SceneObject)]);
        if (click != null)
        {
            Assert.True(click.Invoke(Runtime.Ui, [button]) is not false, $"'{buttonName}' should take a click");
            return;
        }
        var ui = button.Get<UiButton>() ?? throw new Xunit.Sdk.XunitException($"'{buttonName}' is not a button");
        foreach (var (target, method) in ui.Bindings)
        {
            var behaviour = target.Components.FirstOrDefault(c => c.GetType().GetMethod(method, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes) != null)
                            ?? throw new Xunit.Sdk.XunitException($"nothing on '{target.Name}' has {method}()");
            behaviour.GetType().GetMethod(method, Type.EmptyTypes)!.Invoke(behaviour, null);
        }
    }

    public void Dispose()
    {
        Runtime.Audio.MasterVolume = 1f; // the silent output is one shared instance
        VariblesGlobal.ResetToInitialValuesForTests();
        DesktopSettings.ResetToDefaults();
        AdService.Current = new StandInAdService();
        try { Directory.Delete(DataDir, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
