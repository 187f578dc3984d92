/*
 * A completed tap runs TakeObject, which adds one to the shared Ammo, writes the new total to its
 * label and removes the battery.
 */
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Items;

/// <summary>A battery: one more charge for the stun gun.</summary>
public sealed class Battery : TapRule
{
    public int StateMessage;

    public void TakeObject()
    {
        VariblesGlobal.Ammo++;
        CountLabel.Show(Find("IcoBulletText"), VariblesGlobal.Ammo);
        if (StateMessage == 0)
        {
            StateMessage = 1;
            MessageBox.Show(Scene, VariblesGlobalText.Text2);
        }
        Destroy(Object);
    }

    protected override void TapCompleted() => TakeObject();
}
