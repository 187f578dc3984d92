using System.Numerics;
using Creakhouse.Engine;
using Creakhouse.Engine.Hosting;
using Creakhouse.Engine.Physics;
using Creakhouse.Game.Pursuers;
using Creakhouse.Game.Scenes.Player;

namespace Creakhouse.Game.Tests.Pursuers;

/// <summary>
/// A flat floor with the player standing at the origin facing +z, the skull counter, "SpawnPoint" far to
/// one side, and whatever pursuers and props a test adds. Frames are 1/50 s, one physics step each.
/// </summary>
public sealed class PursuerWorld : IDisposable
{
    public const float Dt = 0.02f;
    public static readonly Vector3 SpawnAt = new(-15f, 0.92f, -15f);
    private readonly string _dataDir;

    public PursuerWorld(Action<Scene> build, int gameMode = 1, string sceneName = "pursuer-world")
    {
        VariblesGlobal.ResetToInitialValuesForTests();
        VariblesGlobal.GameMode = gameMode;
        _dataDir = Path.Combine(Path.GetTempPath(), "creakhouse-pursuers-" + Guid.NewGuid().ToString("N"));
        Runtime = GameSetup.CreateRuntime(new RuntimeOptions { Seed = 1, DataDir = _dataDir });
        Runtime.LoadSceneNow(sceneName, scene =>
        {
            var floor = scene.CreateObject("Floor");
            floor.IsStatic = true;
            floor.Transform.Position = new Vector3(0, -0.5f, 0);
            floor.Transform.LocalScale = new Vector3(40, 1, 40);
            floor.Add(new BoxCollider());
            scene.CreateObject("SpawnPoint").Transform.Position = SpawnAt;
            PlayerRig.Build(scene, Vector3.Zero);
            build(scene);
        });
        Host = new HeadlessHost(Runtime, Dt);
    }

    public Runtime Runtime { get; }
    public HeadlessHost Host { get; }
    public Scene Scene => Runtime.Scene;
    public string DataDir => _dataDir;
    public SceneObject Player => Scene.Find("FPSController")!;

    public void Frames(int n = 1) => Host.RunFrames(n);
    public void Seconds(float s) => Host.RunSeconds(s);

    /// <summary>Puts the player's feet at <paramref name="feet"/> at once (the capsule is off while it moves).</summary>
    public void PlacePlayer(Vector3 feet)
    {
        var capsule = Player.Get<CharacterCapsule>()!;
        capsule.Enabled = false;
        Player.Transform.Position = feet + new Vector3(0, PlayerRig.CapsuleHeight / 2 + 0.02f, 0);
        capsule.Enabled = true;
    }

    public void Dispose()
    {
        VariblesGlobal.ResetToInitialValuesForTests();
        HumanPa.State2 = 0;
        HumanPa.CameraPosition = true;
        try { Directory.Delete(_dataDir, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
