namespace Creakhouse.Engine.Audio.Synthesis;

/// <summary>
/// A two-pole resonant filter (band-pass or low-pass): gives noise and pulse trains a body —
/// the wood of a floorboard, the throat of a laugh, the ring of a metal grate.
/// </summary>
public struct Biquad
{
    private float _b0, _b1, _b2, _a1, _a2;
    private float _x1, _x2, _y1, _y2;

    public static Biquad BandPass(float centreHz, float q)
    {
        var f = new Biquad();
        f.SetBandPass(centreHz, q);
        return f;
    }

    public static Biquad LowPass(float cutoffHz, float q = 0.707f)
    {
        var f = new Biquad();
        f.SetLowPass(cutoffHz, q);
        return f;
    }

    /// <summary>Unity gain at the centre; safe to retune every sample for sweeps.</summary>
    public void SetBandPass(float centreHz, float q)
    {
        var (cos, alpha) = Angles(centreHz, q);
        var a0 = 1f + alpha;
        _b0 = alpha / a0;
        _b1 = 0f;
        _b2 = -alpha / a0;
        _a1 = -2f * cos / a0;
        _a2 = (1f - alpha) / a0;
    }

    public void SetLowPass(float cutoffHz, float q = 0.707f)
    {
        var (cos, alpha) = Angles(cutoffHz, q);
        var a0 = 1f + alpha;
        _b0 = (1f - cos) * 0.5f / a0;
        _b1 = (1f - cos) / a0;
        _b2 = _b0;
        _a1 = -2f * cos / a0;
        _a2 = (1f - alpha) / a0;
    }

    public float Process(float x)
    {
        var y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        _x2 = _x1;
        _x1 = x;
        _y2 = _y1;
        _y1 = y;
        return y;
    }

    private static (float Cos, float Alpha) Angles(float hz, float q)
    {
        var f = Math.Clamp(hz, 10f, AudioClip.SampleRate * 0.45f);
        var w = 2f * MathF.PI * f / AudioClip.SampleRate;
        return (MathF.Cos(w), MathF.Sin(w) / (2f * Math.Max(0.1f, q)));
    }
}
