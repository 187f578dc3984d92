using System.Numerics;

namespace Creakhouse.Engine.Replays;

public enum ViewerAction { Pause, Slow, Normal, Fast, Back }

/// <summary>A button of the replay bar: what it does, where it is (top-left corner and size, screen pixels), its label, and whether it is lit.</summary>
public readonly record struct ViewerButton(ViewerAction Action, Vector4 Rect, string Label, bool Lit)
{
    public bool Holds(Vector2 p) => p.X >= Rect.X && p.X <= Rect.X + Rect.Z && p.Y >= Rect.Y && p.Y <= Rect.Y + Rect.W;
}
