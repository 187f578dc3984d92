using System.Globalization;
using Creakhouse.Engine.UI;

namespace Creakhouse.Game.Items;

/// <summary>The counters next to the stun-gun and drink icons show their numbers as decimal digits.</summary>
public static class CountLabel
{
    public static void Show(SceneObject? label, int count)
    {
        var text = label?.Get<UiLabel>();
        if (text != null) text.Text = count.ToString(CultureInfo.InvariantCulture);
    }
}
