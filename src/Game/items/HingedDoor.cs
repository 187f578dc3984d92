using System.Numerics;
using Creakhouse.Engine.Physics;
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Items;

/// <summary>
/// A door that swings about its vertical axis by a set angle, opened and closed by taps within 4 m, and
/// pushed open by a pursuer ("Bot") that bumps into it or walks into its volume. An open door stays open.
/// </summary>
public abstract class HingedDoor : TapRule
{
    public bool Lock;
    public string LockNameKey = "";
    public bool Open;
    /// <summary>How far it swings about y when opening, in degrees.</summary>
    public float Angle;
    /// <summary>The closed angle about y, read at creation.</summary>
    public float AngleY;
    /// <summary>"door" plays the door's own creak at the door; anything else the other sound.</summary>
    public string typeGO = "";

    protected override float Range => 4f;
    protected override bool PressConditionBeforeRange => true;

    protected override void Created() => AngleY = Transform.LocalEulerAngles.Y;

    public void OpenClose()
    {
        Open = !Open;
        Swing.AboutY(Transform, Open ? AngleY + Angle : AngleY);
        if (typeGO == "door") Instantiate("Sound/SoundDoor2", Transform.Position, Quaternion.Identity);
        else Instantiate("Sound/doorOpen");
    }

    protected override void TapCompleted() => OpenClose();

    protected override void Collided(Collision collision) => PursuerContact(collision.Object);

    protected override void TriggerEntered(Collider other) => PursuerContact(other.Object);

    private void PursuerContact(SceneObject? other)
    {
        if (other == null || other.Tag != "Bot" || Open) return;
        OpenClose();
        Captions.SayHeard(Scene, HudText.CaptionDoorCreaks, Transform.Position);
    }
}
