/*
 * Puts one replay frame on the window: the game is rendered into an off-screen texture, that
 * texture is scaled into the area the viewer names, and the bar goes on top, with either the help
 * line or the end card. The texture is kept from frame to frame and replaced when the game's
 * screen size changes. Draw belongs between BeginDrawing and EndDrawing, and Dispose must come
 * while the window is still open, since the texture lives in its graphics context.
 */
using System.Numerics;
using Creakhouse.Engine.Raylib.Text;
using Creakhouse.Engine.Replays;
using Creakhouse.Engine.UI;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Creakhouse.Engine.Raylib.Hosting;

/// <summary>
/// A replay on screen: the game's picture at the size the run was played at, drawn through a texture and fitted
/// under the replay bar, the bar itself and, at the end, the end card.
/// </summary>
internal sealed class ReplayPicture : IDisposable
{
    private static readonly RlColor BarColor = new(10, 10, 14, 200);
    private static readonly RlColor ButtonColor = new(60, 60, 70, 230);
    private static readonly RlColor LitColor = new(170, 40, 30, 240);
    private static readonly RlColor Ink = new(240, 234, 222, 255);
    private static readonly RlColor Dim = new(0, 0, 0, 150);
    private static readonly RlColor CardColor = new(24, 16, 14, 240);

    private RenderTexture2D _target;
    /// <summary>
    /// The texture is a struct and cannot be null, so this flag says whether there is one to
    /// unload.
    /// </summary>
    private bool _hasTarget;

    /// <summary>The game's frame, then the bar, the help line and the end card.</summary>
    public void Draw(Runtime runtime, RenderSession session, ReplayViewer viewer)
    {
        var w = RL.GetScreenWidth();
        var h = RL.GetScreenHeight();
        DrawFitted(runtime, session, viewer.Picture(w, h));
        DrawBar(session.Text, viewer, w, h);
    }

    private void DrawFitted(Runtime runtime, RenderSession session, Vector4 area)
    {
        var sw = runtime.Screen.Width;
        var sh = runtime.Screen.Height;
        if (!_hasTarget || _target.Texture.Width != sw || _target.Texture.Height != sh)
        {
            if (_hasTarget) RL.UnloadRenderTexture(_target);
            _target = RL.LoadRenderTexture(sw, sh);
            _hasTarget = true;
        }
        RL.BeginTextureMode(_target);
        session.Draw(runtime);
        RL.EndTextureMode();
        // Drawing is back on the window here; the clear blackens the margins that the fitted
        // picture leaves uncovered.
        RL.ClearBackground(RlColor.Black);
        // The smaller ratio keeps the proportions and the rest is split evenly: 1280 × 720 in an
        // area of 1280 × 680 gives k = 0.944, a picture about 1209 wide and a margin of about 36
        // on the left and right.
        var k = Math.Min(area.Z / sw, area.W / sh);
        var dest = new Rectangle(area.X + (area.Z - sw * k) / 2, area.Y + (area.W - sh * k) / 2, sw * k, sh * k);
        // A texture drawn into is upside down.
        RL.DrawTexturePro(_target.Texture, new Rectangle(0, 0, sw, -sh), dest, Vector2.Zero, 0f, RlColor.White);
    }

    private static void DrawBar(TextPainter text, ReplayViewer viewer, float w, float h)
    {
        var k = viewer.Scale(h);
        var bar = viewer.Bar(w, h);
        RL.DrawRectangleRec(new Rectangle(bar.X, bar.Y, bar.Z, bar.W), BarColor);
        // How far the replay is: a thin line under the bar.
        RL.DrawRectangleRec(new Rectangle(0, bar.W, w * viewer.Progress, 3 * k), LitColor);
        var title = viewer.Playback.Paused && !viewer.AtEnd ? viewer.Captions.Title + " · " + viewer.Captions.Paused : viewer.Captions.Title;
        text.Draw(title, new Vector4(14 * k, 0, w * 0.5f - 190 * k, bar.W), 20 * k, TextAnchor.MiddleLeft, false, Ink);
        foreach (var b in viewer.Buttons(w, h)) Button(text, b, k);
        var buttons = viewer.Buttons(w, h);
        // The clock sits in the gap between the fourth and fifth buttons, so the viewer's list
        // needs at least five, and reordering them moves the clock.
        var clockLeft = buttons[3].Rect.X + buttons[3].Rect.Z + 16 * k;
        text.Draw(viewer.Clock(), new Vector4(clockLeft, 0, buttons[4].Rect.X - clockLeft - 8 * k, bar.W), 18 * k, TextAnchor.MiddleLeft, false, Ink);
        if (!viewer.AtEnd)
        {
            text.Draw(viewer.Captions.Help, new Vector4(0, h - 30 * k, w, 26 * k), 15 * k, TextAnchor.MiddleCenter, false, new RlColor(240, 234, 222, 170));
            return;
        }
        // The dimming starts below the bar and its progress line, which stay bright.
        RL.DrawRectangleRec(new Rectangle(0, bar.W + 3 * k, w, h - bar.W - 3 * k), Dim);
        var card = viewer.EndCard(w, h);
        RL.DrawRectangleRounded(new Rectangle(card.X, card.Y, card.Z, card.W), 0.06f, 8, CardColor);
        text.Draw(viewer.Captions.EndTitle, new Vector4(card.X, card.Y + 18 * k, card.Z, 44 * k), 32 * k, TextAnchor.MiddleCenter, false, Ink);
        var said = viewer.Playback.State == PlaybackState.Drifted ? viewer.Captions.Drifted : viewer.Captions.EndText;
        // The text starts 72 units down and is 150 shorter than the card, which leaves 78 at the
        // bottom for the button.
        text.Draw(said, new Vector4(card.X + 24 * k, card.Y + 72 * k, card.Z - 48 * k, card.W - 150 * k), 22 * k, TextAnchor.MiddleCenter, true, Ink);
        Button(text, viewer.EndButton(w, h), k);
    }

    private static void Button(TextPainter text, ViewerButton b, float k)
    {
        RL.DrawRectangleRounded(new Rectangle(b.Rect.X, b.Rect.Y, b.Rect.Z, b.Rect.W), 0.3f, 6, b.Lit ? LitColor : ButtonColor);
        text.Draw(b.Label, b.Rect, 18 * k, TextAnchor.MiddleCenter, false, Ink);
    }

    public void Dispose()
    {
        if (_hasTarget) RL.UnloadRenderTexture(_target);
        // Clearing the flag keeps a second Dispose from unloading the same texture again.
        _hasTarget = false;
    }
}
