namespace Creakhouse.Engine.Audio;

/// <summary>
/// How much each play of a clip differs from the one before: its pitch by up to ±<see cref="Pitch"/>
/// (0.06 = ±6 %) and its loudness by up to ±<see cref="VolumeDb"/> decibels, drawn afresh every play.
/// </summary>
public readonly record struct PlayVariation(float Pitch, float VolumeDb)
{
    public static readonly PlayVariation None = default;

    public bool IsNone => !(Pitch > 0f) && !(VolumeDb > 0f);

    /// <summary>A pitch factor and a gain for one play, drawn from <paramref name="random"/>.</summary>
    public (float Pitch, float Gain) Draw(Rng random)
    {
        if (IsNone) return (1f, 1f);
        var pitch = Pitch > 0f ? 1f + random.Range(-Pitch, Pitch) : 1f;
        var db = VolumeDb > 0f ? random.Range(-VolumeDb, VolumeDb) : 0f;
        return (pitch, MathF.Pow(10f, db / 20f));
    }
}
