using Creakhouse.Engine.UI;

namespace Creakhouse.Game.Player;

/// <summary>
/// The key written in the corner of a head-up icon: the key the player chose for its action (the controls page
/// can change it at any time), or the pad's button while a pad is in use; nothing on a touch screen, where the
/// finger taps the icon itself. It sits on a dark chip of its own, so it reads over a dark room as over a lit wall.
/// </summary>
public sealed class IconKeyLabel : Behaviour
{
    /// <summary>Width of the chip for one letter, and what each further letter adds.</summary>
    public const float ChipWidth = 28f, LetterWidth = 11f;

    public BoundAction Action;

    private UiLabel? _label;
    private UiImage? _chip;
    private RectTransform? _rect;
    private HudInputMode? _mode;
    private float _chipAlpha;
    private Key _shown = Key.None;
    private bool _drawnOnce;

    protected override void Create()
    {
        _chip = Object.Get<UiImage>();
        _rect = Object.Get<RectTransform>();
        _label = Object.GetAllInChildren<UiLabel>().FirstOrDefault();
        _chipAlpha = _chip?.Color.A ?? 0f;
    }

    protected override void Tick()
    {
        // The drink and leave icons are brought in after the display was built: look the mode up once they are in it.
        _mode ??= Scene.Find("Canvas")?.Get<HudInputMode>();
        var kind = _mode?.Kind ?? InputKind.MouseKeyboard;
        var key = kind switch
        {
            InputKind.Touch => Key.None,
            InputKind.Gamepad => KeyBindings.PadOf(Action),
            _ => KeyBindings.KeyOf(Action),
        };
        if (_drawnOnce && key == _shown) return;
        _drawnOnce = true;
        _shown = key;
        var text = key == Key.None ? "" : KeyLabels.Of(key);
        if (_label != null) _label.Text = text;
        if (_chip != null) _chip.Color = _chip.Color with { A = text.Length == 0 ? 0f : _chipAlpha };
        if (_rect != null) _rect.SizeDelta = _rect.SizeDelta with { X = ChipWidth + LetterWidth * Math.Max(0, text.Length - 1) };
    }
}
