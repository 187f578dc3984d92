namespace Creakhouse.Engine.Audio.Synthesis;

/// <summary>A one-pole low-pass (and its high-pass complement): cheap smoothing of noise and rumble.</summary>
public struct OnePole
{
    private float _coefficient;
    private float _state;

    public OnePole(float cutoffHz) : this() => SetCutoff(cutoffHz);

    public void SetCutoff(float cutoffHz)
    {
        var c = Math.Clamp(cutoffHz, 1f, AudioClip.SampleRate * 0.49f);
        _coefficient = 1f - MathF.Exp(-2f * MathF.PI * c / AudioClip.SampleRate);
    }

    public float LowPass(float x) => _state += _coefficient * (x - _state);

    public float HighPass(float x) => x - LowPass(x);
}
