using Creakhouse.Engine.UI;

namespace Creakhouse.Game.Scenes.Menus;

/// <summary>
/// A label that takes its text from a text-table slot at creation: after the table fills (-1000) and before
/// the screens hide the panels it may sit in.
/// </summary>
[RunOrder(-500)]
public sealed class TextSlotLabel(Func<string> slot) : Behaviour
{
    protected override void Create()
    {
        var label = Object.Get<UiLabel>();
        if (label != null) label.Text = slot() ?? "";
    }
}
