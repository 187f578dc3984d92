using System.Numerics;
using Creakhouse.Engine;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;
using Creakhouse.Game.Items;

namespace Creakhouse.Game.Player;

/// <summary>
/// The crosshair of the desktop build: when the object under it would take a tap from where the player
/// stands, the crosshair opens into a warm ring and the object glows a little, so the player knows that
/// E (or a click) will act on it.
/// </summary>
public sealed class TapTargetHint : Behaviour
{
    public const string CrosshairName = "Crosshair";
    public static readonly Vector2 IdleSize = new(8, 8);
    public static readonly Vector2 ActiveSize = new(30, 30);
    public static readonly Color IdleColor = new(1f, 1f, 1f, 0.8f);
    public static readonly Color ActiveColor = new(1f, 0.8f, 0.35f, 0.95f);

    private readonly List<(MeshRenderer Renderer, Material Original)> _glowing = new();

    /// <summary>The object the crosshair rests on that would take a tap now, or null.</summary>
    public SceneObject? Target { get; private set; }

    protected override void LateTick()
    {
        var target = FindTarget();
        if (target != Target) Highlight(target);
        var rect = Object.Get<RectTransform>();
        if (rect != null) rect.SizeDelta = target != null ? ActiveSize : IdleSize;
        var image = Object.Get<UiImage>();
        if (image != null)
        {
            image.Color = target != null ? ActiveColor : IdleColor;
            image.Sprite = target != null ? "ring" : "circle";
        }
    }

    protected override void Deactivated() => Highlight(null);

    private SceneObject? FindTarget()
    {
        var cam = Camera.Rendering(Scene);
        if (cam == null) return null;
        var screen = Runtime.Screen;
        var ray = cam.ScreenPointToRay(new Vector2(screen.Width * 0.5f, screen.Height * 0.5f), screen);
        if (!Scene.Physics.Raycast(ray.Origin, ray.Direction, out var hit, cam.FarClip)) return null;
        var obj = hit.Collider.Object;
        var rule = obj.Get<TapRule>();
        return rule is { IsActiveAndEnabled: true, PlayerInReach: true } ? obj : null;
    }

    private void Highlight(SceneObject? target)
    {
        foreach (var (renderer, original) in _glowing)
            renderer.Material = original;
        _glowing.Clear();
        Target = target;
        if (target == null) return;
        foreach (var renderer in target.GetAllInChildren<MeshRenderer>())
        {
            var m = renderer.Material;
            _glowing.Add((renderer, m));
            renderer.Material = m with { Emission = Color.Lerp(m.Emission, m.Color, 0.45f) };
        }
    }
}
