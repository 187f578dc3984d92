namespace Creakhouse.Engine.UI;

/// <summary>Which axes an on-screen stick reports; the other one reads zero.</summary>
public enum JoystickAxes { Both, Horizontal, Vertical }
