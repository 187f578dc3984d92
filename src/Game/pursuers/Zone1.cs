namespace Creakhouse.Game.Pursuers;

/// <summary>A camera zone on the red cable: cutting the cable blinds it.</summary>
public sealed class Zone1 : CameraZone
{
    protected override bool Watching => VariblesGlobal.Camera01 == 0;
}
