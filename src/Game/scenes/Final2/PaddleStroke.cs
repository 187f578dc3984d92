namespace Creakhouse.Game.Scenes.Final2;

/// <summary>
/// The rower in the canoe: the body turns from side to side and the double paddle dips one blade, then the
/// other, into the water.
/// </summary>
public sealed class PaddleStroke : Behaviour
{
    public SceneObject? Torso;
    public SceneObject? Paddle;
    public float StrokesPerSecond = 0.45f;
    public float TorsoTurn = 24f;
    public float PaddleTilt = 32f;
    public float Lean = 12f;

    private float _phase;

    protected override void Tick()
    {
        _phase = (_phase + Time.DeltaTime * StrokesPerSecond * MathF.Tau) % MathF.Tau;
        var s = MathF.Sin(_phase);
        if (Torso != null) Torso.Transform.LocalRotation = Euler.ToQuaternion(Lean, s * TorsoTurn, 0f);
        if (Paddle != null) Paddle.Transform.LocalRotation = Euler.ToQuaternion(0f, 0f, s * PaddleTilt);
    }
}
