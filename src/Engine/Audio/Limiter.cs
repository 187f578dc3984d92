namespace Creakhouse.Engine.Audio;

/// <summary>
/// Keeps the summed mix under <see cref="Ceiling"/> by turning its gain down, never by bending the wave: the
/// mix runs through a 1 ms delay, so the gain sees each peak coming and slides down over that millisecond
/// (both ears alike); it holds while the loud sound lasts (long enough to span the gaps between the peaks
/// of a low note) and comes back up over about 100 ms once the loud moment has passed. A mix that stays
/// under the ceiling passes unchanged, only delayed.
/// </summary>
public sealed class Limiter
{
    /// <summary>About -1 dBFS: room left for the device's own filters.</summary>
    public const float Ceiling = 0.89f;
    public const float AttackSeconds = 0.001f;
    /// <summary>Longer than half a period of the lowest note the game plays (40 Hz).</summary>
    public const float HoldSeconds = 0.015f;
    public const float ReleaseSeconds = 0.1f;

    /// <summary>Frames the mix is held back by: the gain's slide down is one frame longer.</summary>
    public static readonly int Delay = Math.Max(1, (int)MathF.Round(AttackSeconds * AudioClip.SampleRate));

    private static readonly int Window = Delay + 1 + (int)MathF.Round(HoldSeconds * AudioClip.SampleRate);
    private static readonly float ReleaseStep = 1f - MathF.Exp(-1f / (ReleaseSeconds * AudioClip.SampleRate));

    private readonly float[] _delayLeft = new float[Delay];
    private readonly float[] _delayRight = new float[Delay];
    private int _delayAt;
    // The lowest gain needed over the last Window frames, kept as a queue of rising minima.
    private readonly float[] _minValue = new float[Window + 1];
    private readonly long[] _minFrame = new long[Window + 1];
    private int _minHead;
    private int _minCount;
    // The held gains of the last Delay + 1 frames, whose mean is the slide applied.
    private readonly float[] _held = new float[Delay + 1];
    private int _heldAt;
    private double _heldSum = Delay + 1;
    private float _envelope = 1f;
    private long _frame;

    public Limiter() => Array.Fill(_held, 1f);

    /// <summary>The gain given to the latest frame (1: nothing turned down).</summary>
    public float Gain { get; private set; } = 1f;

    /// <summary>
    /// Limits interleaved stereo in place. <paramref name="gains"/>, when it holds a value per frame, receives
    /// the gain each frame was given (to check the limiter's work).
    /// </summary>
    public void Process(Span<float> interleaved, Span<float> gains = default)
    {
        var frames = interleaved.Length / 2;
        var trace = gains.Length >= frames;
        for (var f = 0; f < frames; f++)
        {
            var l = interleaved[2 * f];
            var r = interleaved[2 * f + 1];
            if (!float.IsFinite(l)) l = 0f;
            if (!float.IsFinite(r)) r = 0f;
            var peak = MathF.Max(MathF.Abs(l), MathF.Abs(r));
            var need = peak > Ceiling ? Ceiling / peak : 1f;

            // Down at once to what this frame needs; back up slowly, and only once the hold has passed.
            _envelope = MathF.Min(need, _envelope + (1f - _envelope) * ReleaseStep);
            var held = HoldMinimum(_envelope);
            _heldSum += held - _held[_heldAt];
            _held[_heldAt] = held;
            if (++_heldAt == _held.Length)
            {
                _heldAt = 0;
                // Summed afresh now and then, so rounding never drifts.
                _heldSum = 0;
                foreach (var h in _held) _heldSum += h;
            }
            // Every gain in the slide is at most what the frame now leaving the delay needs.
            var gain = (float)(_heldSum / _held.Length);

            var delayedL = _delayLeft[_delayAt];
            var delayedR = _delayRight[_delayAt];
            _delayLeft[_delayAt] = l;
            _delayRight[_delayAt] = r;
            if (++_delayAt == Delay) _delayAt = 0;

            interleaved[2 * f] = Math.Clamp(delayedL * gain, -Ceiling, Ceiling);
            interleaved[2 * f + 1] = Math.Clamp(delayedR * gain, -Ceiling, Ceiling);
            Gain = gain;
            if (trace) gains[f] = gain;
            _frame++;
        }
    }

    /// <summary>The lowest envelope of the last <see cref="Window"/> frames, this one's included.</summary>
    private float HoldMinimum(float value)
    {
        var capacity = _minValue.Length;
        while (_minCount > 0)
        {
            var back = (_minHead + _minCount - 1) % capacity;
            if (_minValue[back] < value) break;
            _minCount--;
        }
        var at = (_minHead + _minCount) % capacity;
        _minValue[at] = value;
        _minFrame[at] = _frame;
        _minCount++;
        while (_minFrame[_minHead] <= _frame - Window)
        {
            _minHead = (_minHead + 1) % capacity;
            _minCount--;
        }
        return _minValue[_minHead];
    }
}
