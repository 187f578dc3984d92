using System.Numerics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;
using Creakhouse.Game.Items;
using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Player;

/// <summary>
/// The crosshair of the desktop build: when the object under it would take a tap from where the player
/// stands, the crosshair opens into a ring, the object glows a little, and the prompt below says what the
/// interact key would do ("E — Take the axe"). A tap that would be refused gets a dull red ring and a prompt
/// that says what is missing instead ("Locked: needs the red key").
/// </summary>
public sealed class TapTargetHint : Behaviour
{
    public const string CrosshairName = "Crosshair";
    public const string PromptName = "InteractPrompt";
    public const string PromptTextName = "InteractPromptText";
    public static readonly Vector2 IdleSize = new(8, 8);
    public static readonly Vector2 ActiveSize = new(30, 30);
    public static readonly Color IdleColor = new(1f, 1f, 1f, 0.8f);
    public static readonly Color ActiveColor = new(1f, 0.8f, 0.35f, 0.95f);
    public static readonly Color RefusedColor = new(0.85f, 0.3f, 0.25f, 0.9f);
    public static readonly Color PromptColor = new(1f, 0.95f, 0.85f);
    public static readonly Color RefusedPromptColor = new(1f, 0.62f, 0.55f);

    /// <summary>Canvas units per character of the prompt, for sizing its plate (wide glyphs count double).</summary>
    private const float PromptCharWidth = 12f;
    private const float PromptPadding = 36f;

    private readonly List<(MeshRenderer Renderer, Material Original)> _glowing = new();
    private SceneObject? _prompt;
    private UiLabel? _promptText;

    /// <summary>The object the crosshair rests on that would take a tap now, or null.</summary>
    public SceneObject? Target { get; private set; }

    /// <summary>What the prompt says now (the empty string while it is hidden).</summary>
    public string PromptWords { get; private set; } = "";

    /// <summary>Whether the prompt shows a tap that would be refused.</summary>
    public bool PromptRefused { get; private set; }

    protected override void Create()
    {
        _prompt = Find(PromptName);
        _promptText = _prompt?.FindChild(PromptTextName)?.Get<UiLabel>();
        _prompt?.SetActive(false);
    }

    protected override void LateTick()
    {
        var target = VariblesGlobal.PlayerHide == 0 && !Runtime.Paused ? FindTarget() : null;
        if (target != Target) Highlight(target);
        var prompt = target == null ? null : TapPrompts.For(target);
        var refused = prompt is { Refused: true };
        var rect = Object.Get<RectTransform>();
        if (rect != null) rect.SizeDelta = target != null ? ActiveSize : IdleSize;
        var image = Object.Get<UiImage>();
        if (image != null)
        {
            image.Color = target == null ? IdleColor : refused ? RefusedColor : ActiveColor;
            image.Sprite = target != null ? "ring" : "circle";
        }
        ShowPrompt(prompt);
    }

    protected override void Deactivated()
    {
        Highlight(null);
        ShowPrompt(null);
    }

    private void ShowPrompt(TapPrompt? prompt)
    {
        PromptWords = prompt?.Words(InteractKeyLabel()) ?? "";
        PromptRefused = prompt is { Refused: true };
        if (_prompt == null) return;
        _prompt.SetActive(PromptWords.Length > 0);
        if (PromptWords.Length == 0 || _promptText == null) return;
        _promptText.Text = PromptWords;
        _promptText.Color = PromptRefused ? RefusedPromptColor : PromptColor;
        var rect = _prompt.Get<RectTransform>();
        if (rect != null) rect.SizeDelta = rect.SizeDelta with { X = PlateWidth(PromptWords) };
    }

    /// <summary>
    /// The key written before an action: the first key of the device in use that taps at the crosshair (none on a
    /// touch screen, where the finger taps the object itself).
    /// </summary>
    private string InteractKeyLabel()
    {
        var kind = HudInputMode.In(Scene);
        if (kind == InputKind.Touch) return "";
        foreach (var key in Input.CrosshairTap.Keys)
            if (KeyLabels.IsPadButton(key) == (kind == InputKind.Gamepad))
                return KeyLabels.Of(key);
        return "";
    }

    private static float PlateWidth(string words)
    {
        var units = 0f;
        foreach (var c in words) units += c >= 0x2E80 ? 2f : 1f;
        return MathF.Min(units * PromptCharWidth + PromptPadding, 760f);
    }

    private SceneObject? FindTarget()
    {
        var cam = Camera.Rendering(Scene);
        if (cam == null) return null;
        var screen = Runtime.Screen;
        var ray = cam.ScreenPointToRay(new Vector2(screen.Width * 0.5f, screen.Height * 0.5f), screen);
        if (!Scene.Physics.Raycast(ray.Origin, ray.Direction, out var hit, cam.FarClip)) return null;
        var obj = hit.Collider.Object;
        if (obj.Get<RadioAchiv>() is { IsActiveAndEnabled: true } radio) return radio.PlayerInReach ? obj : null;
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
