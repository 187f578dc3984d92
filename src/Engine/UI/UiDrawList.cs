namespace Creakhouse.Engine.UI;

/// <summary>
/// What the interface looks like this frame, back to front: every active canvas by sort order, each one's
/// widgets in hierarchy order (a parent before its children, later siblings on top), then the
/// immediate-mode pass. Made by <see cref="UiSystem.BuildDrawList"/> after the frame; the backend draws the
/// items in order over the 3D view. The list is reused from frame to frame: read it before the next build.
/// </summary>
public sealed class UiDrawList
{
    private readonly List<UiDrawItem> _items = new();

    public IReadOnlyList<UiDrawItem> Items => _items;
    public int Count => _items.Count;
    public UiDrawItem this[int index] => _items[index];

    /// <summary>The screen the items were laid out on, in pixels.</summary>
    public int ScreenWidth { get; private set; }
    public int ScreenHeight { get; private set; }

    internal void Begin(int width, int height)
    {
        _items.Clear();
        ScreenWidth = width;
        ScreenHeight = height;
    }

    internal void Add(in UiDrawItem item)
    {
        if (item.Color.A <= 0f) return;
        if (item.Kind == UiDrawKind.Text && string.IsNullOrEmpty(item.Text)) return;
        _items.Add(item);
    }
}
