using System.Numerics;
using Creakhouse.Engine.Automation;
using Creakhouse.Engine.Navigation;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Game.Player;

/// <summary>
/// The test bot behind the scripts' <c>walkto</c>: it plays the player through the same inputs a person
/// uses. Every frame it turns the view towards the next corner of the navigation path (the look motion of
/// <see cref="InputState.LookDelta"/>, which <see cref="MoveScript"/> hands to <see cref="MouseLook"/> like
/// a drag on the look field) and pushes the stick forward once it faces that way. It keeps the target in
/// the middle of the view, so a <c>tap</c> right after the walk finds it on screen.
/// </summary>
public sealed class PlayerBot : IPlayerBot
{
    /// <summary>The largest turn the bot makes in one frame, in degrees.</summary>
    public const float MaxTurnPerFrame = 10f;
    /// <summary>The bot walks only while it faces the next corner within this angle.</summary>
    public const float WalkCone = 40f;
    /// <summary>Seconds between path queries while the target stays the same.</summary>
    public const float Replan = 0.5f;
    private const float CornerReached = 0.4f;
    /// <summary>How closely the view must point at the target before the walk counts as done, in degrees.</summary>
    private const float AimTolerance = 1.5f;

    private readonly List<Vector3> _path = new();
    // The bot's own grid, baked again whenever the static level has changed since (a wall broken, a grate
    // forced, a board laid), so a walk goes through the way a player has just made.
    private NavGrid? _grid;
    private Scene? _gridScene;
    private int _gridStamp;
    private Vector3 _planFor = new(float.NaN);
    private float _plannedAt = float.NegativeInfinity;

    public bool Step(Runtime runtime, SceneObject player, Vector3 target, float reach)
    {
        var input = runtime.Input;
        var at = player.Transform.Position;
        if (Planar(target - at).Length() <= reach)
        {
            // Arrived: stand still and finish turning to the target, so that a tap right after finds it centred.
            input.Stick = Vector2.Zero;
            return Look(runtime, player, target, out var tiltError) is var yawError
                   && MathF.Abs(yawError) <= AimTolerance && MathF.Abs(tiltError) <= AimTolerance;
        }
        var corner = NextCorner(runtime, at, target);
        var facing = Look(runtime, player, corner == target ? target : corner with { Y = target.Y }, out _);
        input.Stick = MathF.Abs(facing) <= WalkCone ? new Vector2(0f, 1f) : Vector2.Zero;
        return false;
    }

    public void Release(Runtime runtime)
    {
        runtime.Input.Stick = Vector2.Zero;
        runtime.Input.LookDelta = Vector2.Zero;
        _path.Clear();
        _planFor = new Vector3(float.NaN);
    }

    // Turns the body towards the point and tilts the camera at it; returns the yaw still to turn (and the tilt).
    private static float Look(Runtime runtime, SceneObject player, Vector3 point, out float tiltError)
    {
        tiltError = 0f;
        var sensitivity = VariblesGlobal.Sensitivity;
        if (!(sensitivity > 0f)) return 0f;
        var to = point - player.Transform.Position;
        var yawWanted = MathF.Atan2(to.X, to.Z) * Euler.Rad2Deg;
        var yawError = Wrap(yawWanted - player.Transform.EulerAngles.Y);

        var eye = Camera.Main(runtime.Scene)?.Transform ?? player.Transform;
        var fromEye = point - eye.Position;
        var downWanted = MathF.Atan2(-fromEye.Y, Planar(fromEye).Length()) * Euler.Rad2Deg;
        var downNow = MathF.Asin(Math.Clamp(-eye.Forward.Y, -1f, 1f)) * Euler.Rad2Deg;

        tiltError = downNow - downWanted;
        var turn = Math.Clamp(yawError, -MaxTurnPerFrame, MaxTurnPerFrame);
        var tilt = Math.Clamp(downNow - downWanted, -MaxTurnPerFrame, MaxTurnPerFrame);
        runtime.Input.LookDelta = new Vector2(turn, tilt) / sensitivity;
        return yawError;
    }

    private Vector3 NextCorner(Runtime runtime, Vector3 from, Vector3 target)
    {
        var now = runtime.Time.Time;
        if (target != _planFor || now - _plannedAt >= Replan)
        {
            _planFor = target;
            _plannedAt = now;
            var nav = CurrentGrid(runtime.Scene);
            if (nav == null || !nav.FindPath(from, target, _path) || _path.Count == 0)
            {
                _path.Clear();
                _path.Add(target);
            }
        }
        while (_path.Count > 1 && Planar(_path[0] - from).Length() < CornerReached) _path.RemoveAt(0);
        return _path.Count > 0 ? _path[0] : target;
    }

    private NavGrid? CurrentGrid(Scene scene)
    {
        var stamp = scene.Physics.StaticLayoutStamp();
        if (_grid == null || _gridScene != scene || stamp != _gridStamp)
        {
            _grid = scene.Physics.BakeNavigationAsItStands();
            _gridScene = scene;
            _gridStamp = stamp;
        }
        return _grid;
    }

    private static Vector3 Planar(Vector3 v) => v with { Y = 0f };

    private static float Wrap(float degrees)
    {
        degrees %= 360f;
        if (degrees > 180f) degrees -= 360f;
        if (degrees < -180f) degrees += 360f;
        return degrees;
    }
}
