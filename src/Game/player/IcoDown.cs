using System.Numerics;
using Creakhouse.Engine.Physics;

namespace Creakhouse.Game.Player;

/// <summary>
/// The crouch toggle: the crouch icon "IcoDown" lowers the player into a short capsule, the stand-up
/// icon "IcoUp" raises them again. The state is mirrored into <see cref="VariblesGlobal.PositionUP"/>,
/// which sets the walking speed.
/// </summary>
public sealed class IcoDown : Behaviour
{
    public const float CrouchedHeight = 0.2f;
    public const float StandingHeight = 1.8f;
    /// <summary>The drop point is raised this much while crouched, so items do not fall from the floor.</summary>
    public const float DropPointShift = 0.7f;
    /// <summary>Standing up lifts the player this much first, so the taller capsule does not start inside the floor.</summary>
    public const float StandUpLift = 1.0f;

    public SceneObject? Player;
    public SceneObject? FPSimpulse;
    public SceneObject? icoUp;
    public SceneObject? icoDown;
    /// <summary>True while standing.</summary>
    public bool PositionUP = true;

    protected override void Create()
    {
        Player = Find("FPSController");
        FPSimpulse = Find("FPSimpulse");
        VariblesGlobal.PositionUP = PositionUP;
        icoUp = Find("IcoUp");
        icoDown = Find("IcoDown");
        icoUp!.SetActive(false);
    }

    public void HumanDown()
    {
        if (PositionUP)
        {
            icoUp!.SetActive(true);
            icoDown!.SetActive(false);
            PositionUP = false;
            Player!.Get<CharacterCapsule>()!.Height = CrouchedHeight;
            FPSimpulse!.Transform.Position += new Vector3(0f, DropPointShift, 0f);
        }
        VariblesGlobal.PositionUP = PositionUP;
    }

    public void HumanUp()
    {
        if (!PositionUP)
        {
            icoUp!.SetActive(false);
            icoDown!.SetActive(true);
            PositionUP = true;
            FPSimpulse!.Transform.Position -= new Vector3(0f, DropPointShift, 0f);
            var capsule = Player!.Get<CharacterCapsule>()!;
            capsule.Height = StandingHeight;
            capsule.Enabled = false;
            Player.Transform.Position += new Vector3(0f, StandUpLift, 0f);
            capsule.Enabled = true;
        }
        VariblesGlobal.PositionUP = PositionUP;
    }
}
