using Creakhouse.Engine.UI;

namespace Creakhouse.Engine.Raylib.UI;

internal static class IconPainter
{
    public static bool Draw(string sprite, UiRect rect, Raylib_cs.Color color) => false;
}
