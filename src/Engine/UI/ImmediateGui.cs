using System.Numerics;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Engine.UI;

/// <summary>One label drawn for one frame in the immediate-mode pass (screen pixels, origin top left).</summary>
public readonly record struct GuiLabel(Vector4 Rect, string Text, float FontSize, Color Color);

/// <summary>The immediate-mode pass: behaviours draw labels here every frame (the frame-rate overlay).</summary>
public sealed class ImmediateGui
{
    private readonly List<GuiLabel> _labels = new();

    public IReadOnlyList<GuiLabel> Labels => _labels;

    /// <summary>A label in the rectangle (x, y, width, height) for this frame only.</summary>
    public void Label(float x, float y, float width, float height, string text, float fontSize = 24f, Color? color = null) =>
        _labels.Add(new GuiLabel(new Vector4(x, y, width, height), text ?? "", fontSize, color ?? Color.White));

    internal void Clear() => _labels.Clear();
}
