using System.Numerics;
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Items;

/// <summary>The door behind the keypad: until the code was typed a tap does nothing but say it is locked.</summary>
public sealed class DoorCode : TapRule
{
    /// <summary>The doorway's slab in the pursuers' walking grid, there while the door is shut (nobody else opens it).</summary>
    public const string WayName = "DoorCode_way";

    private Engine.Physics.Collider? _way;

    public bool Lock;
    public string LockNameKey = "";
    public bool Open;
    public float Angle;
    public float AngleY;

    protected override float Range => 4f;

    protected override void Created()
    {
        AngleY = Transform.LocalEulerAngles.Y;
        _way = Find(WayName)?.Get<Engine.Physics.Collider>();
        if (_way != null) _way.Enabled = !Open;
    }

    public void OpenClose()
    {
        if (VariblesGlobal.CODEnumberGenerateOpen != "OPEN")
        {
            // It makes no sound: the caption is how the player learns it is locked, not ignoring them.
            Captions.Say(Scene, HudText.CaptionDoorLocked);
            return;
        }
        Open = !Open;
        Swing.AboutY(Transform, Open ? AngleY + Angle : AngleY);
        if (_way != null) _way.Enabled = !Open;
        Instantiate("Sound/SoundDoor2", Transform.Position, Quaternion.Identity);
    }

    protected override void TapCompleted() => OpenClose();
}
