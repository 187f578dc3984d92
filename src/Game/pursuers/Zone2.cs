namespace Creakhouse.Game.Pursuers;

/// <summary>A camera zone on its own wiring: the red cable does not switch it off.</summary>
public sealed class Zone2 : CameraZone
{
    protected override bool Watching => true;
}
