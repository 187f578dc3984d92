using System.Numerics;

namespace Creakhouse.Game.Chapters;

/// <summary>A car of chapter 2's finish that drives along x at a steady speed and never stops.</summary>
public sealed class game2FinishTaxi : Behaviour
{
    public float Xpos;
    /// <summary>Metres per second along x (negative drives towards −x); set in the scene.</summary>
    public float Speed;

    protected override void Create() => Xpos = Transform.Position.X;

    protected override void Tick()
    {
        Xpos += Speed * Time.DeltaTime;
        var p = Transform.Position;
        Transform.Position = new Vector3(Xpos, p.Y, p.Z);
    }
}
