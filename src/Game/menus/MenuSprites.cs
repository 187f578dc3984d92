namespace Creakhouse.Game.Menus;

/// <summary>Names of the procedural icons the menus draw (the renderer knows them by name).</summary>
public static class MenuSprites
{
    public const string RadioOn = "radio-on";
    public const string RadioOff = "radio-off";
    public const string Check = "check";
}
