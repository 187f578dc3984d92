namespace Creakhouse.Engine.UI;

/// <summary>What one pointer went down on: the hit widget, the object answering it, and the button or stick it holds.</summary>
internal readonly record struct PointerPress(SceneObject Hit, SceneObject Handler, UiButton? Button, UiJoystick? Joystick);
