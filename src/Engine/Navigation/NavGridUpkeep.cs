using Creakhouse.Engine.Physics;

namespace Creakhouse.Engine.Navigation;

/// <summary>
/// Keeps a scene's walkable grid in step with its static level. Twice a second it compares the level's stamp
/// with the one the grid was baked from; on a change it copies the shapes and bakes a new grid on a worker
/// thread, and half a second of game time later puts it in place (waiting for the worker if it is slower),
/// so the switch falls on the same frame in every run of a seeded game.
/// </summary>
internal sealed class NavGridUpkeep(PhysicsWorld world)
{
    public const float CheckEvery = 0.5f;
    public const float SwapAfter = 0.5f;

    private int _stamp;
    private float _sinceCheck;
    private Task<NavGrid?>? _baking;
    private int _bakingStamp;
    private float _bakingFor;

    /// <summary>The stamp of the level as built, which the scene's first grid is baked from.</summary>
    public void Built(int stamp)
    {
        _stamp = stamp;
        _sinceCheck = 0f;
        _baking = null;
    }

    public void Step(float dt)
    {
        if (_baking != null)
        {
            _bakingFor += dt;
            if (_bakingFor < SwapAfter) return;
            var grid = _baking.Result;
            _baking = null;
            _stamp = _bakingStamp;
            if (grid != null) world.Scene.Navigation = grid;
            return;
        }
        _sinceCheck += dt;
        if (_sinceCheck < CheckEvery) return;
        _sinceCheck = 0f;
        // Nothing to keep until somebody has asked for the grid.
        if (!world.Scene.HasNavigation) return;
        var stamp = world.StaticLayoutStamp();
        if (stamp == _stamp) return;
        StartBake(stamp);
    }

    // Apart from Step: the closure it needs would otherwise be allocated on every step, baking or not.
    private void StartBake(int stamp)
    {
        var shapes = world.NavigationShapes();
        var settings = world.NavigationSettings;
        _bakingStamp = stamp;
        _bakingFor = 0f;
        _baking = Task.Run(() => NavGrid.BakePrepared(shapes, settings));
    }
}
