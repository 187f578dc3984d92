/*
 * Looks for the figures by name in each LateTick and writes the matching texts into two optional
 * labels.
 */
using Creakhouse.Engine.UI;
using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Scenes.Menus;

/// <summary>Names the figure on show and says a line about it.</summary>
public sealed class InfoCaption : Behaviour
{
    public UiLabel? Name;
    public UiLabel? Line;

    protected override void LateTick()
    {
        // The first name found wins, in the order granny, grandpa, dog; with none found both
        // labels are emptied.
        var (name, line) = Find("GrandMA") != null ? (MenuText.Granny, MenuText.GrannyLine)
            : Find("GrandPA") != null ? (MenuText.Grandpa, MenuText.GrandpaLine)
            : Find("DogGrandPa") != null ? (MenuText.Dog, MenuText.DogLine)
            : ((MenuText?)null, (MenuText?)null);
        if (Name != null) Name.Text = name is { } n ? MenuTexts.Get(n) : "";
        if (Line != null) Line.Text = line is { } l ? MenuTexts.Get(l) : "";
    }
}
