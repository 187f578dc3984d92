using System.Numerics;

namespace Creakhouse.Game.Walker;

/// <summary>
/// The bench's controls: near the seat the sit button shows and the sit key sits the walker down; seated,
/// the stand button shows and the same key stands it up. Far from the bench neither shows, so the walker is
/// never pulled across the village onto it.
/// </summary>
public sealed class SeatControl : Behaviour
{
    public const Key SitKey = Key.F;

    // Scene settings.
    public Character? character;
    public SceneObject? sitButton;
    public SceneObject? standButton;
    /// <summary>How close (metres, on the ground) the walker must be to the seat to sit.</summary>
    public float reach = 1.6f;

    public bool CanSit => character != null && character.characterPosition == Character.CharacterPosition.normal && InReach();
    public bool CanStand => character != null && character.characterPosition == Character.CharacterPosition.sitDawn;

    protected override void Tick()
    {
        if (character == null) return;
        if (Input.WasPressed(SitKey))
        {
            if (CanSit) character.SitStart();
            else if (CanStand) character.SitStop();
        }
        sitButton?.SetActive(CanSit);
        standButton?.SetActive(CanStand);
    }

    private bool InReach()
    {
        var seat = character!.setPosition1;
        if (seat == null) return false;
        var d = seat.Position - character.Transform.Position;
        return new Vector2(d.X, d.Z).Length() <= reach;
    }
}
