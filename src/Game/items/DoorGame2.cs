using Creakhouse.Game.Player;

namespace Creakhouse.Game.Items;

/// <summary>The chapter-2 door under power: it answers only once the red cable is cut.</summary>
public sealed class DoorGame2 : HingedDoor
{
    protected override void Created()
    {
        base.Created();
        if (Open) Swing.AboutY(Transform, AngleY + Angle);
    }

    protected override bool PressCondition() => VariblesGlobal.game2_OpenDoor == 1;

    protected override void PressRefused()
    {
        MessageBox.Show(Scene, VariblesGlobalText.Text50);
        Instantiate("Sound/doorClose");
    }
}
