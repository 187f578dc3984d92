/*
 * Builds the picture on a chapter card from flat and rounded shapes. Draw lays a dark backing on
 * the card, adds the moon and ground that the chapters share, then lets a switch add the shapes of
 * one scene. Later shapes cover earlier ones, so the order of the Part calls is the depth order.
 */
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Game.Scenes.Menus;

/// <summary>A small picture on each chapter card: the house, the yard with the lake, the road.</summary>
public static class ChapterArt
{
    public static void Draw(SceneObject card, int chapter)
    {
        var art = MenuKit.Image(card, card.Name + "Art", UiRectSpec.Centered(0, 0, 290, 190), Color.Rgb(16, 18, 28), 6);
        // Offsets run from the middle of the 290 × 190 backing, with y up; the card's name goes
        // before each part's, so cards with different names get differently named parts.
        void Part(string n, float x, float y, float w, float h, Color c, float r = 0) =>
            MenuKit.Image(art, card.Name + n, UiRectSpec.Centered(x, y, w, h), c, r);
        Part("Moon", 90, 50, 44, 44, MenuStyle.Moon, 22);
        Part("Ground", 0, -75, 290, 40, MenuStyle.Ground);
        switch (chapter)
        {
            case 0:
                Part("House", -20, -10, 150, 100, MenuStyle.Silhouette);
                Part("Roof", -20, 52, 170, 30, MenuStyle.Silhouette);
                Part("Window", -55, -5, 26, 30, MenuStyle.WindowGlow);
                Part("Door", 10, -30, 28, 52, Color.Rgb(26, 20, 18));
                break;
            case 1:
                Part("Lake", 30, -62, 200, 20, Color.Rgb(40, 56, 80), 10);
                Part("Fence", -90, -40, 90, 8, MenuStyle.Silhouette);
                Part("Post1", -120, -32, 8, 40, MenuStyle.Silhouette);
                Part("Post2", -60, -32, 8, 40, MenuStyle.Silhouette);
                Part("Tree", -100, 10, 12, 120, MenuStyle.Silhouette);
                Part("Canoe", 40, -54, 90, 10, Color.Rgb(60, 36, 24), 5);
                break;
            // Takes chapter 2 and any number without a case of its own, so an unknown chapter
            // still gets a picture.
            default:
                Part("Hills", -60, -50, 150, 26, MenuStyle.Distant, 13);
                Part("Hills2", 60, -52, 120, 20, MenuStyle.Distant, 10);
                // Four touching strips, 90, 70, 50 and 30 wide at y -88, -78, -68 and -58, narrow
                // upwards so that the road seems to recede.
                for (var i = 0; i < 4; i++)
                    Part("Road" + i, 0, -88 + i * 10, 90 - i * 20, 10, Color.Rgb(36, 36, 42));
                Part("RoadLine", 0, -80, 4, 8, MenuStyle.TextDim);
                Part("Lamp", -80, -20, 6, 100, MenuStyle.Silhouette);
                Part("LampArm", -70, 28, 24, 5, MenuStyle.Silhouette);
                Part("LampLight", -62, 22, 14, 8, MenuStyle.WindowGlow, 4);
                Part("LampPool", -62, -66, 60, 10, MenuStyle.WindowGlow.WithAlpha(0.25f), 5);
                break;
        }
    }
}
