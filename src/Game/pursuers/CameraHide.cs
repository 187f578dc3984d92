using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Items;
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Pursuers;

/// <summary>
/// A cabinet to hide in: a tap from within 4 m, while neither of the old couple has the player in sight,
/// puts the view inside the cabinet and hides the player until the leave button is pressed.
/// </summary>
public sealed class CameraHide : TapRule
{
    /// <summary>The view from inside the cabinet.</summary>
    public Camera? Cam;
    /// <summary>Whether hiding here may draw the granny to the cabinet (one time in three).</summary>
    public bool CallGrandMA = true;

    protected override float Range => 4f;

    protected override bool PressCondition() => VariblesGlobal.MaSee == 0 && VariblesGlobal.PaSee == 0;

    protected override string? RefusalMessage => VariblesGlobalText.Text4;

    protected override void Created()
    {
        Cam = Object.Get<Camera>() ?? Object.GetInChildren<Camera>();
        if (Cam != null) Cam.Enabled = false;
    }

    protected override void TapCompleted() => HideMe();

    public void HideMe()
    {
        if (CallGrandMA && Random.Range(0, 3) == 0 && Player != null) NoiseLure.At(Player, HudText.CaptionGrannyHearsCabinet);
        var icon = Instantiate("UI/icoShowMe");
        if (icon != null)
        {
            icon.Name = "icoShowMe";
            var canvas = Find("Canvas");
            if (canvas != null) icon.Transform.SetParent(canvas.Transform, keepWorld: false);
            var showMe = icon.Get<ShowMe>();
            if (showMe != null) showMe.Cam = Cam;
        }
        Instantiate("Sound/SoundCabinet");
        VariblesGlobal.PlayerHide = 1;
        if (Cam != null) Cam.Enabled = true;
    }
}
