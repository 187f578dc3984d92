namespace Creakhouse.Game.Player;

/// <summary>The short dip of the camera on landing: down by <see cref="BobAmount"/> and back up within <see cref="BobDuration"/>.</summary>
public sealed class JumpBob
{
    public float BobDuration = 0.25f;
    public float BobAmount = 0.08f;

    private float _elapsed = float.PositiveInfinity;

    /// <summary>How far the camera is lowered right now.</summary>
    public float Offset() => _elapsed < BobDuration ? BobAmount * MathF.Sin(MathF.PI * _elapsed / BobDuration) : 0f;

    public void DoBobCycle() => _elapsed = 0f;

    public void Advance(float dt)
    {
        if (_elapsed < BobDuration) _elapsed += dt;
    }
}
