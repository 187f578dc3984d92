using System.Numerics;

namespace Creakhouse.Game.Player;

/// <summary>
/// Lets an item lying in the level come to rest on what is below it: an item dropped at the drop point
/// in front of the player, or placed on a marker, falls until it stands on the floor or a table. The
/// object's origin is the bottom of the item.
/// </summary>
public sealed class ItemFall : Behaviour
{
    public const float Gravity = 9.81f;
    /// <summary>How far below its origin an item looks for something to stand on.</summary>
    public const float LookDown = 50f;
    private const float Lift = 0.05f;

    private bool _resting;
    private Vector3 _restedAt;
    private float _speed;

    /// <summary>True once the item stands on something and has not been moved since.</summary>
    public bool Resting => _resting && Transform.Position == _restedAt;

    protected override void Activated() => _resting = false;

    protected override void FixedTick()
    {
        if (Resting) return;
        if (_resting) { _resting = false; _speed = 0f; }
        var at = Transform.Position;
        var dt = Time.FixedDeltaTime;
        if (!Scene.Physics.Raycast(at + new Vector3(0f, Lift, 0f), -Vector3.UnitY, out var hit, LookDown + Lift))
        {
            Rest(at);
            return;
        }
        var gap = hit.Distance - Lift;
        _speed += Gravity * dt;
        var step = _speed * dt;
        if (gap <= step) Rest(at with { Y = hit.Point.Y });
        else Transform.Position = at - new Vector3(0f, step, 0f);
    }

    private void Rest(Vector3 at)
    {
        Transform.Position = at;
        _restedAt = Transform.Position;
        _resting = true;
        _speed = 0f;
    }
}
