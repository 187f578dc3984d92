using System.Numerics;
using Creakhouse.Engine.UI;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Creakhouse.Engine.Raylib.UI;

/// <summary>
/// Drawing in an icon's own unit square (0..1 both ways, y down), fitted centred into the widget's rectangle.
/// <see cref="Ink"/> is the tint; <see cref="Hole"/> is a dark cut-out colour for eyes, keyholes and the like.
/// </summary>
internal readonly struct IconCanvas
{
    private readonly Vector2 _origin;
    private readonly float _size;

    public IconCanvas(UiRect rect, RlColor ink)
    {
        _size = MathF.Min(rect.Width, rect.Height);
        _origin = new Vector2(rect.X + (rect.Width - _size) * 0.5f, rect.Y + (rect.Height - _size) * 0.5f);
        Ink = ink;
        Hole = new RlColor((byte)(ink.R / 5), (byte)(ink.G / 5), (byte)(ink.B / 5), ink.A);
    }

    public RlColor Ink { get; }
    public RlColor Hole { get; }

    public Vector2 P(float u, float v) => _origin + new Vector2(u, v) * _size;
    public float L(float units) => units * _size;

    public void Circle(float u, float v, float r, RlColor? c = null) => RL.DrawCircleV(P(u, v), L(r), c ?? Ink);

    public void Ring(float u, float v, float inner, float outer, RlColor? c = null) =>
        RL.DrawRing(P(u, v), L(inner), L(outer), 0, 360, 36, c ?? Ink);

    public void Arc(float u, float v, float inner, float outer, float from, float to, RlColor? c = null) =>
        RL.DrawRing(P(u, v), L(inner), L(outer), from, to, 24, c ?? Ink);

    public void Line(float u1, float v1, float u2, float v2, float thick, RlColor? c = null)
    {
        RL.DrawLineEx(P(u1, v1), P(u2, v2), L(thick), c ?? Ink);
        // Round the ends so joined strokes look like one line.
        RL.DrawCircleV(P(u1, v1), L(thick) * 0.5f, c ?? Ink);
        RL.DrawCircleV(P(u2, v2), L(thick) * 0.5f, c ?? Ink);
    }

    public void Box(float u, float v, float w, float h, RlColor? c = null) =>
        RL.DrawRectangleRec(new Rectangle(P(u, v), L(w), L(h)), c ?? Ink);

    public void RoundBox(float u, float v, float w, float h, float roundness, RlColor? c = null) =>
        RL.DrawRectangleRounded(new Rectangle(P(u, v), L(w), L(h)), roundness, 8, c ?? Ink);

    public void Ellipse(float u, float v, float ru, float rv, RlColor? c = null)
    {
        var p = P(u, v);
        RL.DrawEllipse((int)p.X, (int)p.Y, L(ru), L(rv), c ?? Ink);
    }

    public void Triangle(float u1, float v1, float u2, float v2, float u3, float v3, RlColor? c = null)
    {
        var a = P(u1, v1);
        var b = P(u2, v2);
        var d = P(u3, v3);
        // raylib wants the corners counter-clockwise as seen on screen.
        var cross = (b.X - a.X) * (d.Y - a.Y) - (b.Y - a.Y) * (d.X - a.X);
        if (cross > 0) RL.DrawTriangle(a, d, b, c ?? Ink);
        else RL.DrawTriangle(a, b, d, c ?? Ink);
    }
}
