using System.Numerics;

namespace Creakhouse.Engine.Input;

public enum PointerPhase { Down, Move, Up }

/// <summary>
/// One pointer event in screen pixels (origin top left, y down). The mouse has a negative id
/// (<see cref="InputState.MousePointerId"/>); touches are numbered from 0.
/// </summary>
public readonly record struct PointerEvent(int PointerId, Vector2 Position, PointerPhase Phase);

/// <summary>A finger on the screen.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position);
