namespace Creakhouse.Game.Player;

/// <summary>A button that only remembers whether it is held; nothing reads it (the jump button stays unconnected).</summary>
public sealed class FixedButton : Behaviour
{
    public new bool Pressed;

    protected override void PointerDown(PointerEvent e) => Pressed = true;

    protected override void PointerUp(PointerEvent e) => Pressed = false;
}
