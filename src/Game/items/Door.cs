using Creakhouse.Game.Player;

namespace Creakhouse.Game.Items;

/// <summary>
/// An ordinary door, perhaps locked. A locked door rattles at any press from anywhere unless its key is
/// in hand; with the key, a press within 4 m unlocks it for good at once, whether or not the tap completes.
/// </summary>
public sealed class Door : HingedDoor
{
    protected override bool PressCondition() => !Lock || VariblesGlobal.SelectObject == LockNameKey;

    protected override void PressRefused()
    {
        Instantiate("Sound/doorClose");
        Captions.Say(Scene, HudText.CaptionDoorLocked);
    }

    protected override void PressAccepted() => Lock = false;
}
