using Creakhouse.Game.Player;

namespace Creakhouse.Game.Items;

/// <summary>The nails: taken into the pocket, not the hand; the broken ladder needs them with the hammer.</summary>
public sealed class Gvozi : TapRule
{
    public void TakeObject()
    {
        MessageBox.Show(Scene, VariblesGlobalText.Text45);
        VariblesGlobal.game2_Gvozdi = 1;
        Destroy(Object);
    }

    protected override void TapCompleted() => TakeObject();
}
