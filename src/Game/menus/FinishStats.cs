using System.Globalization;
using Creakhouse.Engine.UI;
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Menus;

/// <summary>
/// The line of the win screen that says how the chapter went: the time it took, how often the player was
/// caught, how many items they found. Empty when the finish scene was reached without a chapter before it.
/// </summary>
public sealed class FinishStats : Behaviour
{
    protected override void Create()
    {
        var label = Object.Get<UiLabel>();
        if (label != null) label.Text = Line();
    }

    public static string Line()
    {
        if (LevelRun.Scene.Length == 0) return "";
        var total = (int)MathF.Round(LevelRun.Seconds);
        var time = total >= 3600
            ? $"{total / 3600}:{total / 60 % 60:00}:{total % 60:00}"
            : $"{total / 60}:{total % 60:00}";
        static string Say(HudText text, object value) => string.Format(CultureInfo.InvariantCulture, HudTexts.Get(text), value);
        var caught = LevelRun.Captures == 0 ? HudTexts.Get(HudText.FinishNeverCaught) : Say(HudText.FinishCaptures, LevelRun.Captures);
        return $"{Say(HudText.FinishTime, time)} · {caught} · {Say(HudText.FinishItems, LevelRun.ItemsFound)}";
    }
}
