using System.Numerics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;

namespace Creakhouse.Game.Player;

/// <summary>
/// Which device the player uses, by the last thing they did: a finger on the screen, a pad button, or a key, a
/// mouse button or the mouse moving. The on-screen sticks are for fingers only: with the mouse, the keyboard or a
/// pad they are not drawn (they still take a finger, which brings them back at once). The prompt names the key of
/// the device in use.
/// </summary>
public sealed class HudInputMode : Behaviour
{
    /// <summary>After a finger, mouse motion this soon is the touch screen's own echo of it, not the mouse.</summary>
    private const float TouchEchoTime = 0.5f;

    private static readonly Key[] PadButtons = Enum.GetValues<Key>().Where(KeyLabels.IsPadButton).ToArray();
    private static readonly Key[] DeskKeys = Enum.GetValues<Key>().Where(k => k != Key.None && !KeyLabels.IsPadButton(k)).ToArray();

    private readonly List<(UiImage Image, Color Shown)> _stickImages = new();
    private Vector2 _lastMouse;
    private float _lastTouchAt = float.NegativeInfinity;

    /// <summary>The device in use; a desktop game starts with the mouse and keyboard.</summary>
    public InputKind Kind { get; private set; } = InputKind.MouseKeyboard;

    /// <summary>The mode of the scene's head-up display, or the mouse and keyboard when it has none.</summary>
    public static InputKind In(Scene scene) => scene.Find("Canvas")?.Get<HudInputMode>()?.Kind ?? InputKind.MouseKeyboard;

    protected override void Create()
    {
        foreach (var stick in Object.GetAllInChildren<UiJoystick>())
            foreach (var image in stick.Object.GetAllInChildren<UiImage>())
                _stickImages.Add((image, image.Color));
        _lastMouse = Input.MousePosition;
        Show();
    }

    protected override void Tick()
    {
        var before = Kind;
        var mouse = Input.MousePosition;
        if (Input.TouchCount > 0)
        {
            Kind = InputKind.Touch;
            _lastTouchAt = Time.UnscaledTime;
        }
        else if (AnyPressed(PadButtons)) Kind = InputKind.Gamepad;
        else if (AnyPressed(DeskKeys) || (mouse != _lastMouse && Time.UnscaledTime - _lastTouchAt > TouchEchoTime))
            Kind = InputKind.MouseKeyboard;
        _lastMouse = mouse;
        if (Kind != before) Show();
    }

    private bool AnyPressed(Key[] keys)
    {
        foreach (var k in keys)
            if (Input.WasPressed(k))
                return true;
        return false;
    }

    private void Show()
    {
        var touch = Kind == InputKind.Touch;
        foreach (var (image, shown) in _stickImages)
            // Fully clear, so it is not drawn but still takes a finger.
            image.Color = touch ? shown : shown with { A = 0f };
    }
}
