namespace Creakhouse.Engine.UI;

public enum UiDrawKind
{
    /// <summary>A filled rectangle (<see cref="UiDrawItem.Sprite"/> null) or a procedural icon filling the rectangle.</summary>
    Rect,
    /// <summary>Text laid out in the rectangle.</summary>
    Text,
}
