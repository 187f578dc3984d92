/*
 * A completed tap runs TakeObject, which raises the shared can count, refreshes its label, makes
 * sure the drink icon is on screen and removes the can.
 */
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Items;

/// <summary>An energy drink can: carried, counted, and drunk from its own icon on the screen.</summary>
public sealed class BankaEnergy : TapRule
{
    public const string IconPath = "UI/IcoBankaEnergy";
    public const string IconName = "IcoBankaEnergy";

    public int StateMessage;

    public void TakeObject()
    {
        VariblesGlobal.BankaEnergy++;
        CountLabel.Show(Find(IcoBankaEnergy.LabelName), VariblesGlobal.BankaEnergy);
        if (StateMessage == 0)
        {
            StateMessage = 1;
            MessageBox.Show(Scene, VariblesGlobalText.Text57);
        }
        // The search runs first, so a second can reuses the icon already there; it matches by the
        // name assigned below.
        if (Find(IconName) == null && Instantiate(IconPath) is { } icon)
        {
            icon.Name = IconName;
            var canvas = Find("Canvas");
            if (canvas != null) icon.Transform.SetParent(canvas.Transform, keepWorld: false);
        }
        Destroy(Object);
    }

    protected override void TapCompleted() => TakeObject();
}
