using Creakhouse.Engine.Physics;
using TimedRemoval = Creakhouse.Game.Player.Destroy;

namespace Creakhouse.Game.Items;

/// <summary>
/// One screw of a screwed cover or door: the spanner takes it out. The fourth screw counted (the counters
/// are shared by every screw of a kind) lets the part fall; a door falls pushed along the player's facing.
/// </summary>
public abstract class ScrewStep : ToolObstacle
{
    /// <summary>Seconds a released part lies before it is gone.</summary>
    public const float ReleasedPartLife = 2f;

    /// <summary>The push a released door gets along the player's facing.</summary>
    public const float DoorPush = 100f;

    protected override string NeededItem => "wrench01";
    protected override string? RefusalMessage => VariblesGlobalText.Text17;

    /// <summary>The part held by these screws ("Krishka", "Dver", "Dver2").</summary>
    protected abstract string PartName { get; }

    /// <summary>Doors are pushed and crash; covers just drop.</summary>
    protected abstract bool Push { get; }

    /// <summary>Counts this screw into its global counter and returns the new count.</summary>
    protected abstract int CountScrew();

    public override void TakeObject()
    {
        if (CountScrew() > 3)
        {
            var part = Find(PartName);
            if (part == null) return;
            var body = part.Get<RigidBody>() ?? part.Add<RigidBody>();
            part.Add(new TimedRemoval { DestroyTimer = ReleasedPartLife });
            if (Push)
            {
                if (Player != null) body.AddForce(Player.Transform.Forward * DoorPush);
                Instantiate("sound/SoundDoorCrash");
            }
        }
        Destroy(Object);
    }
}
