/*
 * Holds the colours that ItemShapes imports by a static using and gives to its model parts. A
 * part's emission is its colour times its glow, so changing an entry here changes both the surface
 * and the shine of the parts that use it; Steel, for example, is shared by the saw's blade and the
 * wheels.
 */
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Game.Scenes.Player;

/// <summary>The colours of the items: saturated enough to catch the eye in a dim room.</summary>
public static class ItemPalette
{
    public static readonly Color Steel = new(0.72f, 0.74f, 0.78f);
    public static readonly Color DarkSteel = new(0.3f, 0.31f, 0.34f);
    public static readonly Color Black = new(0.06f, 0.06f, 0.07f);
    public static readonly Color Wood = new(0.62f, 0.43f, 0.24f);
    public static readonly Color DarkWood = new(0.42f, 0.26f, 0.14f);
    public static readonly Color Red = new(0.85f, 0.12f, 0.08f);
    public static readonly Color Yellow = new(0.97f, 0.78f, 0.1f);
    public static readonly Color Orange = new(0.95f, 0.48f, 0.1f);
    public static readonly Color Green = new(0.12f, 0.8f, 0.25f);
    /// <summary>
    /// ItemShapes has a shape of the same name, so it must write ItemPalette.KeyDark to reach this
    /// colour.
    /// </summary>
    public static readonly Color KeyDark = new(0.22f, 0.24f, 0.42f);
    public static readonly Color Paper = new(0.9f, 0.84f, 0.64f);
    public static readonly Color Meat = new(0.72f, 0.12f, 0.13f);
    public static readonly Color Fat = new(0.95f, 0.85f, 0.8f);
    public static readonly Color Bone = new(0.96f, 0.94f, 0.86f);
    public static readonly Color Rubber = new(0.09f, 0.09f, 0.09f);
    public static readonly Color Screen = new(0.25f, 0.75f, 0.9f);
    public static readonly Color Skin = new(0.93f, 0.72f, 0.6f);
    public static readonly Color Sleeve = new(0.2f, 0.26f, 0.42f);
}
