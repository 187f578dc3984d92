using Creakhouse.Engine.UI;

namespace Creakhouse.Game.Pursuers;

/// <summary>The safe-zone panel: a rating question with two answers and a close button.</summary>
public sealed class PanelSafeZone : Behaviour
{
    protected override void Create()
    {
        SetText("TextRateSafe", VariblesGlobalText.Text34);
        SetText("TextCloseBtn", VariblesGlobalText.Text32);
        SetText("TextRateSafe2", VariblesGlobalText.Text35);
        SetText("TextRateZone68", VariblesGlobalText.Text33);
    }

    private void SetText(string name, string text)
    {
        var label = Object.FindChild(name)?.Get<UiLabel>() ?? Find(name)?.Get<UiLabel>();
        if (label != null) label.Text = text;
    }

    /// <summary>The "liked it" answer: nothing to send anywhere.</summary>
    public void RateIt() { }

    public void CloseRate()
    {
        var panel = Find("PanelSafeZone");
        if (panel != null) Destroy(panel);
    }
}
