using Creakhouse.Engine.Rendering;

namespace Creakhouse.Game.Scenes.Menus;

/// <summary>
/// The three pictures of the main-menu intro, drawn as black silhouettes with glowing eyes. Each picture is
/// a widget whose children are the shapes, laid out in a frame of its own (units × <c>k</c>, y up).
/// </summary>
public static class MenuPictures
{
    public static SceneObject Grandpa(SceneObject canvas, string name, float x, float y, float k)
    {
        var p = MenuKit.Rect(canvas, name, UiRectSpec.Centered(x, y, 200 * k, 430 * k));
        var s = new Shapes(p, k);
        s.Add(-22, -140, 28, 150, 6);               // legs
        s.Add(22, -140, 28, 150, 6);
        s.Add(-26, -212, 44, 12, 5);                // boots
        s.Add(28, -212, 44, 12, 5);
        s.Add(0, -20, 104, 200, 14);                // long coat
        s.Add(0, 80, 128, 44, 20);                  // bony shoulders
        s.Add(-64, -6, 22, 150, 10);                // hanging arm
        s.Add(-64, -86, 20, 26, 10);                // hand
        s.Add(2, 110, 26, 26, 6);                   // neck
        s.Add(4, 150, 66, 82, 32);                  // bald head
        s.Add(-32, 150, 14, 22, 7);                 // ears
        s.Add(38, 150, 14, 22, 7);
        s.Add(66, 20, 22, 100, 10);                 // arm holding the fork
        s.Add(80, 20, 8, 400, 3);                   // pitchfork shaft
        s.Add(80, 196, 46, 7, 3);                   // crossbar
        s.Add(60, 224, 5, 56, 2);                   // tines
        s.Add(80, 228, 5, 64, 2);
        s.Add(100, 224, 5, 56, 2);
        s.Eye(-9, 156, 9, 5);
        s.Eye(17, 156, 9, 5);
        p.Add(new EyeGlow { Period = 3.1f });
        return p;
    }

    public static SceneObject Granny(SceneObject canvas, string name, float x, float y, float k)
    {
        var p = MenuKit.Rect(canvas, name, UiRectSpec.Centered(x, y, 230 * k, 360 * k));
        var s = new Shapes(p, k);
        s.Add(0, -140, 132, 70, 12);                // hem of the long dress
        s.Add(-2, -84, 116, 80, 12);
        s.Add(-6, -28, 104, 80, 14);
        s.Add(-22, 36, 124, 112, 56);               // hunched back under a shawl
        s.Add(-40, 10, 60, 90, 28);                 // shawl falling down the back
        s.Add(30, 78, 40, 34, 14);                  // neck bent forward
        s.Add(48, 100, 62, 68, 30);                 // head thrust forward
        s.Add(26, 132, 34, 32, 16);                 // hair bun
        s.Add(70, 30, 84, 20, 10);                  // reaching arm
        s.Add(116, 34, 24, 24, 12);                 // clawed hand
        s.Add(130, 48, 6, 22, 3);                   // fingers
        s.Add(138, 44, 6, 20, 3);
        s.Add(-4, 110, 20, 96, 8);                  // other arm raised high
        s.Add(-4, 168, 26, 24, 12);                 // fist
        s.Add(-4, 176, 18, 120, 8);                 // rolling pin held up
        s.Add(-4, 240, 10, 20, 4);                  // its handles
        s.Add(-4, 112, 10, 20, 4);
        s.Add(-28, -178, 40, 10, 5);                // shoes
        s.Add(30, -178, 40, 10, 5);
        s.Eye(56, 106, 9, 6);
        s.Eye(74, 106, 9, 6);
        p.Add(new EyeGlow { Period = 2.3f, Phase = 0.7f });
        return p;
    }

    public static SceneObject Dog(SceneObject canvas, string name, float x, float y, float k)
    {
        var p = MenuKit.Rect(canvas, name, UiRectSpec.Centered(x, y, 340 * k, 190 * k));
        var s = new Shapes(p, k);
        s.Add(-10, 4, 200, 70, 32);                 // body
        s.Add(70, 12, 80, 86, 34);                  // deep chest
        s.Add(104, 48, 44, 64, 18);                 // neck
        s.Add(136, 78, 70, 48, 20);                 // head
        s.Add(178, 68, 48, 26, 10);                 // snout
        s.Add(120, 110, 14, 32, 5);                 // pricked ears
        s.Add(140, 114, 14, 34, 5);
        s.Add(-84, -52, 20, 76, 8);                 // legs
        s.Add(-58, -56, 20, 70, 8);
        s.Add(56, -52, 20, 76, 8);
        s.Add(82, -56, 20, 70, 8);
        s.Add(-122, 14, 60, 16, 8);                 // tail, low
        s.Add(-150, -8, 16, 44, 8);
        s.Eye(150, 86, 9, 6);
        s.Add(184, 55, 26, 4, 1, Color.Rgb(210, 200, 180)); // bared teeth
        p.Add(new EyeGlow { Period = 1.7f, Phase = 1.3f });
        return p;
    }

    /// <summary>Adds shapes to one picture in its own units.</summary>
    private readonly struct Shapes(SceneObject picture, float k)
    {
        private readonly int[] _count = new int[1];

        public void Add(float x, float y, float w, float h, float radius, Color? color = null) =>
            MenuKit.Image(picture, picture.Name + "Part" + _count[0]++, UiRectSpec.Centered(x * k, y * k, w * k, h * k),
                color ?? MenuStyle.Silhouette, radius * k);

        public void Eye(float x, float y, float w, float h)
        {
            MenuKit.Image(picture, picture.Name + "Glow" + _count[0]++, UiRectSpec.Centered(x * k, y * k, w * 3 * k, h * 3 * k),
                MenuStyle.EyeGlow.WithAlpha(0.18f), h * 1.5f * k);
            MenuKit.Image(picture, picture.Name + "Eye" + _count[0]++, UiRectSpec.Centered(x * k, y * k, w * k, h * k),
                MenuStyle.EyeGlow, h * 0.5f * k);
        }
    }
}
