using Creakhouse.Game.Player;

namespace Creakhouse.Game.Items;

/// <summary>One of the two stun-gun parts. The count survives into later runs of the level.</summary>
public sealed class PartPistol : TapRule
{
    public void TakeObject()
    {
        var before = VariblesGlobal.PartPistol++;
        if (before == 0) MessageBox.Show(Scene, VariblesGlobalText.Text9);
        if (VariblesGlobal.PartPistol == 2) MessageBox.Show(Scene, VariblesGlobalText.Text10);
        Destroy(Object);
    }

    protected override void TapCompleted() => TakeObject();
}
