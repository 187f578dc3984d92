using System.Numerics;
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Items;

/// <summary>The workbench: with both parts found it joins them into the stun gun "gm_Pistol", once.</summary>
public sealed class warbench : TapRule
{
    /// <summary>How far below its place the gun waits until it is assembled (out of sight and reach).</summary>
    public const float HiddenDepth = 100f;

    public SceneObject? gm_pistol;
    public Vector3 PosPistol;
    public int State;

    protected override void Created()
    {
        gm_pistol = Find("gm_Pistol");
        if (gm_pistol == null) return;
        PosPistol = gm_pistol.Transform.Position;
        gm_pistol.Transform.Position = PosPistol - new Vector3(0f, HiddenDepth, 0f);
    }

    public void TakeObject()
    {
        if (State == 1) return;
        if (VariblesGlobal.PartPistol > 1)
        {
            Instantiate("Sound/metalhit", Transform.Position, Quaternion.Identity);
            if (gm_pistol != null) gm_pistol.Transform.Position = PosPistol;
            State = 1;
        }
        else MessageBox.Show(Scene, VariblesGlobalText.Text11);
    }

    protected override void TapCompleted() => TakeObject();
}
