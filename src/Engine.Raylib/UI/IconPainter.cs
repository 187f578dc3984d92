/*
 * Turns a sprite name into a flat icon built from tinted shapes and darker cut-outs. Normalise
 * reduces the name, the table gives the delegate for it, and Draw hands that delegate a canvas
 * mapping the unit square onto the widget's rectangle. Shapes cover one another in call order, so
 * a cut-out has to follow the ink it sits on. Nothing is kept between calls beyond the table.
 */
using Creakhouse.Engine.UI;
using RlColor = Raylib_cs.Color;

namespace Creakhouse.Engine.Raylib.UI;

/// <summary>
/// The procedural icons, drawn from shapes by sprite name (case does not matter; an "Img"/"Ico" prefix is
/// ignored, so "ImgCheck" is "check"). <see cref="Draw"/> returns false for a name it does not know, and the
/// caller fills the rectangle instead.
/// </summary>
internal static class IconPainter
{
    /// <summary>
    /// Keys must be in the form Normalise returns: a longer key starting with "img" or "ico", or
    /// any starting with an underscore, could not be reached. A key written twice raises no error;
    /// the later entry replaces the earlier.
    /// </summary>
    private static readonly Dictionary<string, Action<IconCanvas>> Icons = new(StringComparer.OrdinalIgnoreCase)
    {
        ["circle"] = c => c.Circle(0.5f, 0.5f, 0.5f),
        ["ring"] = c => c.Ring(0.5f, 0.5f, 0.38f, 0.5f),
        ["check"] = c => { c.Ring(0.5f, 0.5f, 0.4f, 0.48f); c.Line(0.28f, 0.52f, 0.44f, 0.68f, 0.09f); c.Line(0.44f, 0.68f, 0.74f, 0.34f, 0.09f); },
        ["uncheck"] = c => c.Ring(0.5f, 0.5f, 0.4f, 0.48f),
        ["skull"] = Skull,
        ["arrow"] = c => { c.Box(0.12f, 0.42f, 0.46f, 0.16f); c.Triangle(0.55f, 0.2f, 0.9f, 0.5f, 0.55f, 0.8f); },
        ["back"] = c => { c.Box(0.42f, 0.42f, 0.46f, 0.16f); c.Triangle(0.45f, 0.2f, 0.1f, 0.5f, 0.45f, 0.8f); },
        ["hand"] = Hand,
        ["camera"] = Camera,
        ["bolt"] = c => { c.Triangle(0.58f, 0.05f, 0.22f, 0.58f, 0.5f, 0.55f); c.Triangle(0.5f, 0.45f, 0.78f, 0.42f, 0.4f, 0.95f); },
        ["drop"] = c => { c.Box(0.42f, 0.08f, 0.16f, 0.4f); c.Triangle(0.22f, 0.42f, 0.78f, 0.42f, 0.5f, 0.72f); c.Box(0.15f, 0.8f, 0.7f, 0.1f); },
        ["crouch"] = Crouch,
        ["stand"] = Stand,
        ["eye"] = c => { c.Ellipse(0.5f, 0.5f, 0.46f, 0.26f); c.Circle(0.5f, 0.5f, 0.17f, c.Hole); c.Circle(0.5f, 0.5f, 0.07f); },
        ["gear"] = Gear,
        ["settings"] = Gear,
        ["trophy"] = Trophy,
        ["ghost"] = Ghost,
        ["devil"] = Devil,
        ["chick"] = Chick,
        ["lock"] = Padlock,
        ["padlock"] = Padlock,
        ["unlock"] = c => { c.Arc(0.5f, 0.36f, 0.15f, 0.24f, 180, 330); c.RoundBox(0.2f, 0.44f, 0.6f, 0.48f, 0.25f); c.Circle(0.5f, 0.62f, 0.07f, c.Hole); },
        ["fire"] = c => { c.Circle(0.5f, 0.5f, 0.42f); c.Circle(0.5f, 0.5f, 0.3f, c.Hole); c.Circle(0.5f, 0.5f, 0.12f); c.Box(0.47f, 0.0f, 0.06f, 0.24f); c.Box(0.47f, 0.76f, 0.06f, 0.24f); c.Box(0.0f, 0.47f, 0.24f, 0.06f); c.Box(0.76f, 0.47f, 0.24f, 0.06f); },
        ["can"] = c => { c.RoundBox(0.28f, 0.12f, 0.44f, 0.78f, 0.3f); c.Box(0.28f, 0.4f, 0.44f, 0.16f, c.Hole); c.Box(0.4f, 0.05f, 0.2f, 0.08f); },
        ["drink"] = c => { c.RoundBox(0.28f, 0.12f, 0.44f, 0.78f, 0.3f); c.Box(0.28f, 0.4f, 0.44f, 0.16f, c.Hole); c.Box(0.4f, 0.05f, 0.2f, 0.08f); },
        ["exit"] = c => { c.Box(0.15f, 0.1f, 0.4f, 0.8f); c.Box(0.22f, 0.17f, 0.26f, 0.66f, c.Hole); c.Box(0.45f, 0.44f, 0.3f, 0.12f); c.Triangle(0.72f, 0.3f, 0.95f, 0.5f, 0.72f, 0.7f); },
        ["close"] = c => { c.Line(0.2f, 0.2f, 0.8f, 0.8f, 0.13f); c.Line(0.8f, 0.2f, 0.2f, 0.8f, 0.13f); },
        ["pause"] = c => { c.Box(0.22f, 0.15f, 0.2f, 0.7f); c.Box(0.58f, 0.15f, 0.2f, 0.7f); },
        ["play"] = c => c.Triangle(0.25f, 0.12f, 0.85f, 0.5f, 0.25f, 0.88f),
        ["heart"] = c => { c.Circle(0.32f, 0.36f, 0.2f); c.Circle(0.68f, 0.36f, 0.2f); c.Triangle(0.13f, 0.43f, 0.87f, 0.43f, 0.5f, 0.88f); },
        ["star"] = Star,
        ["key"] = c => { c.Ring(0.3f, 0.5f, 0.1f, 0.2f); c.Box(0.48f, 0.45f, 0.45f, 0.1f); c.Box(0.75f, 0.55f, 0.08f, 0.14f); c.Box(0.86f, 0.55f, 0.07f, 0.1f); },
        ["bullet"] = c => { c.RoundBox(0.36f, 0.1f, 0.28f, 0.5f, 1f); c.Box(0.36f, 0.35f, 0.28f, 0.55f); c.Box(0.34f, 0.78f, 0.32f, 0.06f, c.Hole); },
        ["gift"] = c => { c.Box(0.15f, 0.4f, 0.7f, 0.5f); c.Box(0.1f, 0.28f, 0.8f, 0.14f); c.Box(0.45f, 0.28f, 0.1f, 0.62f, c.Hole); c.Ring(0.38f, 0.2f, 0.04f, 0.1f); c.Ring(0.62f, 0.2f, 0.04f, 0.1f); },
        ["square"] = c => c.Box(0f, 0f, 1f, 1f),
    };

    /// <summary>Every sprite name that draws an icon.</summary>
    public static IEnumerable<string> Names => Icons.Keys;

    /// <summary>
    /// The sprite must not be null, as Normalise trims it at once; UiRenderer tests for that first.
    /// An unknown name returns before any shape is drawn.
    /// </summary>
    public static bool Draw(string sprite, UiRect rect, RlColor color)
    {
        if (!Icons.TryGetValue(Normalise(sprite), out var draw)) return false;
        // The canvas centres a square of the shorter side: a 200 by 100 rectangle gives a square
        // of 100, set in 50 from the left.
        draw(new IconCanvas(rect, color));
        return true;
    }

    public static bool Knows(string sprite) => Icons.ContainsKey(Normalise(sprite));

    /// <summary>
    /// The prefix goes before the underscores, so "Img_Lock" becomes "_Lock" and then "Lock", which
    /// the table's comparer matches to "lock".
    /// </summary>
    private static string Normalise(string sprite)
    {
        var s = sprite.Trim();
        // The length test keeps a bare "img" or "ico" from shrinking to an empty name.
        if (s.Length > 3 && (s.StartsWith("img", StringComparison.OrdinalIgnoreCase) || s.StartsWith("ico", StringComparison.OrdinalIgnoreCase)))
            s = s[3..];
        return s.TrimStart('_');
    }

    private static void Skull(IconCanvas c)
    {
        c.Circle(0.5f, 0.42f, 0.36f);
        c.RoundBox(0.3f, 0.58f, 0.4f, 0.32f, 0.4f);
        c.Circle(0.36f, 0.44f, 0.1f, c.Hole);
        c.Circle(0.64f, 0.44f, 0.1f, c.Hole);
        c.Triangle(0.5f, 0.56f, 0.45f, 0.66f, 0.55f, 0.66f, c.Hole);
        // Gaps between the teeth, at x 0.38, 0.48 and 0.58; they end at 0.90, level with the
        // bottom of the jaw.
        for (var i = 0; i < 3; i++) c.Box(0.38f + i * 0.1f, 0.76f, 0.03f, 0.14f, c.Hole);
    }

    private static void Hand(IconCanvas c)
    {
        c.RoundBox(0.25f, 0.45f, 0.52f, 0.45f, 0.4f);
        // Fingers are 0.11 wide in steps of 0.135, leaving gaps of 0.025. The outer two start 0.08
        // lower, and all reach below 0.45, where the palm begins.
        for (var i = 0; i < 4; i++) c.RoundBox(0.25f + i * 0.135f, 0.12f + (i is 0 or 3 ? 0.08f : 0f), 0.11f, 0.45f, 1f);
        c.RoundBox(0.7f, 0.45f, 0.24f, 0.1f, 1f);
    }

    private static void Camera(IconCanvas c)
    {
        c.RoundBox(0.08f, 0.28f, 0.84f, 0.56f, 0.2f);
        c.Box(0.34f, 0.2f, 0.3f, 0.1f);
        c.Circle(0.5f, 0.56f, 0.19f, c.Hole);
        // Ink over the larger cut-out leaves a dark ring 0.07 wide around the lens.
        c.Circle(0.5f, 0.56f, 0.12f);
        c.Circle(0.8f, 0.37f, 0.04f, c.Hole);
    }

    private static void Crouch(IconCanvas c)
    {
        c.Circle(0.42f, 0.3f, 0.11f);
        // Torso, thigh and shin each start where the last stroke ended, so the canvas's round line
        // ends close the joints.
        c.Line(0.44f, 0.42f, 0.58f, 0.62f, 0.12f);
        c.Line(0.58f, 0.62f, 0.36f, 0.72f, 0.1f);
        c.Line(0.36f, 0.72f, 0.5f, 0.9f, 0.1f);
        c.Line(0.5f, 0.48f, 0.72f, 0.5f, 0.08f);
        // With y running down, the corner at 0.28 is the lowest: the marker points down here and
        // up in Stand.
        c.Triangle(0.7f, 0.1f, 0.9f, 0.1f, 0.8f, 0.28f);
    }

    private static void Stand(IconCanvas c)
    {
        c.Circle(0.45f, 0.14f, 0.1f);
        c.Line(0.45f, 0.28f, 0.45f, 0.58f, 0.13f);
        c.Line(0.45f, 0.58f, 0.36f, 0.9f, 0.1f);
        c.Line(0.45f, 0.58f, 0.54f, 0.9f, 0.1f);
        c.Line(0.45f, 0.32f, 0.3f, 0.54f, 0.08f);
        c.Line(0.45f, 0.32f, 0.6f, 0.54f, 0.08f);
        c.Triangle(0.7f, 0.28f, 0.9f, 0.28f, 0.8f, 0.1f);
    }

    private static void Gear(IconCanvas c)
    {
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4;
            // Teeth sit 45 degrees apart. The round end adds half the thickness, 0.07, so they
            // reach 0.47 from the centre and stay inside the square.
            c.Line(0.5f + MathF.Cos(a) * 0.3f, 0.5f + MathF.Sin(a) * 0.3f, 0.5f + MathF.Cos(a) * 0.4f, 0.5f + MathF.Sin(a) * 0.4f, 0.14f);
        }
        // Covers the inner ends of the teeth; the middle is left undrawn, so the background shows
        // through.
        c.Ring(0.5f, 0.5f, 0.14f, 0.34f);
    }

    private static void Trophy(IconCanvas c)
    {
        // Angles start at the right and, with y down, pass through the bottom: 0 to 180 is the
        // lower half, and an inner radius of 0 fills it as the bowl.
        c.Arc(0.5f, 0.2f, 0f, 0.3f, 0, 180);
        c.Box(0.2f, 0.12f, 0.6f, 0.1f);
        c.Arc(0.2f, 0.3f, 0.07f, 0.12f, 90, 270);
        c.Arc(0.8f, 0.3f, 0.07f, 0.12f, -90, 90);
        c.Box(0.45f, 0.48f, 0.1f, 0.25f);
        c.RoundBox(0.28f, 0.72f, 0.44f, 0.16f, 0.3f);
    }

    private static void Ghost(IconCanvas c)
    {
        c.Circle(0.5f, 0.4f, 0.32f);
        c.Box(0.18f, 0.4f, 0.64f, 0.4f);
        // The spacing of 0.21 equals a circle's diameter, so the three just touch and scallop the
        // hem along the body's lower edge at 0.8.
        for (var i = 0; i < 3; i++) c.Circle(0.29f + i * 0.21f, 0.8f, 0.105f);
        c.Ellipse(0.39f, 0.4f, 0.06f, 0.09f, c.Hole);
        c.Ellipse(0.61f, 0.4f, 0.06f, 0.09f, c.Hole);
    }

    private static void Devil(IconCanvas c)
    {
        c.Triangle(0.18f, 0.42f, 0.3f, 0.22f, 0.1f, 0.05f);
        c.Triangle(0.82f, 0.42f, 0.7f, 0.22f, 0.9f, 0.05f);
        // Drawn after the horns so that the head hides their lower ends.
        c.Circle(0.5f, 0.56f, 0.36f);
        c.Triangle(0.28f, 0.44f, 0.46f, 0.52f, 0.3f, 0.56f, c.Hole);
        c.Triangle(0.72f, 0.44f, 0.54f, 0.52f, 0.7f, 0.56f, c.Hole);
        c.Arc(0.5f, 0.62f, 0.14f, 0.2f, 20, 160, c.Hole);
    }

    private static void Chick(IconCanvas c)
    {
        c.Ellipse(0.5f, 0.64f, 0.32f, 0.26f);
        c.Circle(0.5f, 0.32f, 0.2f);
        c.Circle(0.56f, 0.28f, 0.04f, c.Hole);
        c.Triangle(0.68f, 0.3f, 0.82f, 0.36f, 0.68f, 0.4f);
        c.Line(0.42f, 0.9f, 0.4f, 0.98f, 0.04f);
        c.Line(0.58f, 0.9f, 0.6f, 0.98f, 0.04f);
    }

    private static void Padlock(IconCanvas c)
    {
        c.Arc(0.5f, 0.42f, 0.15f, 0.24f, 180, 360);
        // These legs carry on the shackle, whose radii 0.15 and 0.24 put its left side at x 0.26
        // to 0.35, and run down into the body, which starts at 0.44.
        c.Box(0.26f, 0.4f, 0.09f, 0.08f);
        c.Box(0.65f, 0.4f, 0.09f, 0.08f);
        c.RoundBox(0.2f, 0.44f, 0.6f, 0.48f, 0.25f);
        c.Circle(0.5f, 0.62f, 0.07f, c.Hole);
        c.Box(0.47f, 0.64f, 0.06f, 0.16f, c.Hole);
    }

    private static void Star(IconCanvas c)
    {
        for (var i = 0; i < 5; i++)
        {
            // The first point is at -90 degrees, straight up, and the others follow every 72. The
            // inner corners lie 36 degrees to either side, so neighbouring points share one.
            var a = -MathF.PI / 2 + i * 2 * MathF.PI / 5;
            var l = a - MathF.PI / 5;
            var r = a + MathF.PI / 5;
            c.Triangle(0.5f + MathF.Cos(a) * 0.48f, 0.52f + MathF.Sin(a) * 0.48f,
                0.5f + MathF.Cos(l) * 0.2f, 0.52f + MathF.Sin(l) * 0.2f,
                0.5f + MathF.Cos(r) * 0.2f, 0.52f + MathF.Sin(r) * 0.2f);
        }
        // Fills the five-sided gap between the points; its radius matches the inner corners.
        c.Circle(0.5f, 0.52f, 0.2f);
    }
}
