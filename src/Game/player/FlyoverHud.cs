using Creakhouse.Engine.UI;

namespace Creakhouse.Game.Player;

/// <summary>
/// Keeps the head-up display off the screen while chapter 2's fly-over plays between its black bands: the icons,
/// the death counter, the crosshair with its prompt and the on-screen stick. It lives on the bands' panel and
/// switches off their pictures and texts (the objects stay active, so the behaviours that find them and show or
/// hide them go on as ever); when the panel goes with the fly-over's end it switches back on what it switched off,
/// and the title comes up over the whole display. The cog stays, in the top band, for a pause by touch; the
/// captions stay, for what is heard.
/// </summary>
public sealed class FlyoverHud : Behaviour
{
    /// <summary>The parts of the display hidden under the bands.</summary>
    public static readonly string[] Hidden =
    [
        "IcoDropDown", "icoDownUp", "IcoShoot", "IcoBullet", Items.BankaEnergy.IconName, "icoShowMe",
        "IcoSkull", "IcoSkullText", TapTargetHint.CrosshairName, TapTargetHint.PromptName, "Fixed Joystick",
    ];

    private readonly List<Component> _switchedOff = [];

    protected override void Create()
    {
        foreach (var name in Hidden)
        {
            if (Scene.FindIncludingInactive(name) is not { } part) continue;
            foreach (var graphic in part.GetAllInChildren<UiImage>(includeInactive: true).Cast<Component>()
                         .Concat(part.GetAllInChildren<UiLabel>(includeInactive: true)))
            {
                if (!graphic.Enabled) continue;
                graphic.Enabled = false;
                _switchedOff.Add(graphic);
            }
        }
    }

    protected override void Removed()
    {
        foreach (var graphic in _switchedOff) graphic.Enabled = true;
        _switchedOff.Clear();
    }
}
