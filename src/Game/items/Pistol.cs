using Creakhouse.Game.Player;

namespace Creakhouse.Game.Items;

/// <summary>The assembled stun gun: taken like a tool; its line is said at the first pick-up only.</summary>
public sealed class Pistol : TapRule
{
    public int StateText;

    protected override bool HasDropIconGuard => true;

    public void TakeObject()
    {
        VariblesGlobal.SelectObject = "Pistol";
        if (StateText == 0)
        {
            StateText = 1;
            MessageBox.Show(Scene, VariblesGlobalText.Text3);
        }
        Object.SetActive(false);
    }

    protected override void TapCompleted() => TakeObject();
}
