namespace Creakhouse.Engine.Audio.Synthesis;

/// <summary>The game's music: the menu loop, the two finish-screen layers, the radio tune and two stings.</summary>
public static class Music
{
    public const float MenuBpm = 60f;
    public const float FinishBpm = 96f;
    public const float RadioBpm = 120f;
    private const int LoopBeats = 16;

    public static float LoopSeconds(float bpm) => LoopBeats * 60f / bpm;

    // A minor, F, D minor, E: four bars the menu circles round.
    private static readonly int[][] MenuChords = [[57, 60, 64], [53, 57, 60], [50, 53, 57], [52, 56, 59]];
    // C, G, A minor, F: the bright circle of the finish screens.
    private static readonly int[][] FinishChords = [[60, 64, 67], [55, 59, 62], [57, 60, 64], [53, 57, 60]];

    /// <summary>A slow music-box arpeggio over a dark pad, slightly out of tune, as a seamless loop.</summary>
    public static float[] MenuTheme()
    {
        var beat = 60f / MenuBpm;
        var s = Samples.Silence(LoopSeconds(MenuBpm));
        ReadOnlySpan<int> arp = [0, 1, 2, 12, 2, 1, 2, 1];
        for (var bar = 0; bar < 4; bar++)
        {
            var chord = MenuChords[bar];
            var barStart = bar * 4 * beat;
            foreach (var m in chord) Loops.MixWrapped(s, Instruments.Pad(new Note(m, 0, 4).Hz, 4 * beat, 700f), barStart, 0.12f);
            Loops.MixWrapped(s, Instruments.Bass(new Note(chord[0] - 12, 0, 4).Hz, 4 * beat), barStart, 0.35f);
            for (var k = 0; k < 8; k++)
            {
                var step = arp[k];
                var midi = step == 12 ? chord[0] + 24 : chord[step] + 12;
                var hz = new Note(midi, 0, 0.5f).Hz;
                // Every second bar one tine is a little flat: the box is old.
                if (bar % 2 == 1 && k == 3) hz *= 0.985f;
                Loops.MixWrapped(s, Tones.Bell(hz, 1.6f, 0.7f), barStart + k * beat * 0.5f, k == 0 ? 0.5f : 0.35f);
            }
        }
        return Samples.Normalize(s, 0.8f);
    }

    /// <summary>
    /// The finish music. Layer 1 is the tune (pluck melody, pad, bass); layer 2 an arpeggio and soft
    /// drums. Each is whole on its own; both have the same length and tempo, so together they fit.
    /// </summary>
    public static float[] FinishTheme(int layer)
    {
        var beat = 60f / FinishBpm;
        var s = Samples.Silence(LoopSeconds(FinishBpm));
        // The tune: one note a beat, resting on the chord at each bar's end.
        ReadOnlySpan<int> melody = [72, 74, 76, 79, 74, 71, 74, 67, 72, 76, 77, 76, 72, 69, 72, 77];
        for (var bar = 0; bar < 4; bar++)
        {
            var chord = FinishChords[bar];
            var barStart = bar * 4 * beat;
            if (layer == 1)
            {
                foreach (var m in chord) Loops.MixWrapped(s, Instruments.Pad(new Note(m, 0, 4).Hz, 4 * beat, 1600f), barStart, 0.1f);
                Loops.MixWrapped(s, Instruments.Bass(new Note(chord[0] - 24, 0, 2).Hz, 2 * beat), barStart, 0.25f);
                Loops.MixWrapped(s, Instruments.Bass(new Note(chord[0] - 17, 0, 2).Hz, 2 * beat), barStart + 2 * beat, 0.22f);
                for (var k = 0; k < 4; k++)
                {
                    var midi = melody[bar * 4 + k];
                    Loops.MixWrapped(s, Instruments.Pluck(new Note(midi, 0, 1).Hz, 1.2f, 500 + bar * 4 + k), barStart + k * beat, 0.55f);
                }
            }
            else
            {
                for (var k = 0; k < 8; k++)
                {
                    var midi = chord[k % 3] + 12 * (1 + k / 6);
                    Loops.MixWrapped(s, Tones.Bell(new Note(midi, 0, 0.5f).Hz, 0.9f, 0.35f), barStart + k * beat * 0.5f, 0.25f);
                }
                for (var k = 0; k < 4; k++)
                {
                    if (k % 2 == 0) Loops.MixWrapped(s, Instruments.Kick(900 + k), barStart + k * beat, 0.6f);
                    Loops.MixWrapped(s, Instruments.Hat(950 + bar * 4 + k), barStart + (k + 0.5f) * beat, 0.2f);
                }
            }
        }
        return Samples.Normalize(s, 0.8f);
    }

    /// <summary>An old dance tune as heard through a small, crackling radio (loops).</summary>
    public static float[] RadioTune(int seed)
    {
        var beat = 60f / RadioBpm;
        var dry = Samples.Silence(LoopSeconds(RadioBpm));
        ReadOnlySpan<int> tune = [67, 69, 71, 74, 72, 71, 69, 67, 64, 67, 69, 71, 69, 67, 66, 67];
        ReadOnlySpan<int> roots = [43, 48, 45, 50];
        for (var k = 0; k < LoopBeats; k++)
        {
            Loops.MixWrapped(dry, Instruments.Lead(new Note(tune[k], 0, 1).Hz, beat * 0.8f), k * beat, 0.35f);
            Loops.MixWrapped(dry, Instruments.Bass(new Note(roots[k / 4] + (k % 2) * 7, 0, 1).Hz, beat * 0.6f), k * beat, 0.4f);
        }
        // The speaker: a narrow band, a little overdriven, with hiss and crackle.
        var rng = new NoiseSource(seed);
        var hp = Biquad.BandPass(1100f, 0.7f);
        var lp = Biquad.LowPass(2800f);
        var s = new float[dry.Length];
        var preRoll = Math.Min(dry.Length, 4000);
        for (var pass = 0; pass < 2; pass++)
        {
            // The first pass only over the tail warms the filters, so the loop's start matches its end.
            var from = pass == 0 ? dry.Length - preRoll : 0;
            for (var i = from; i < dry.Length; i++)
            {
                var y = lp.Process(hp.Process(dry[i] * 2.5f));
                y = MathF.Tanh(y * 1.5f);
                if (pass == 1) s[i] = y + rng.Next() * 0.03f + (rng.NextUnit() < 0.0008f ? rng.Next() * 0.5f : 0f);
            }
        }
        return Samples.Normalize(s, 0.8f);
    }

    /// <summary>The success jingle: a rising bell arpeggio over a warm chord.</summary>
    public static float[] Jingle()
    {
        var s = Samples.Silence(1.6f);
        ReadOnlySpan<int> notes = [72, 76, 79, 84];
        for (var k = 0; k < notes.Length; k++)
            Samples.MixInto(s, Tones.Bell(new Note(notes[k], 0, 1).Hz, 1.4f, k == notes.Length - 1 ? 0.6f : 0.3f), k * 0.09f, 0.5f);
        foreach (var m in (ReadOnlySpan<int>)[60, 64, 67]) Samples.MixInto(s, Instruments.Pad(new Note(m, 0, 1).Hz, 0.6f, 1800f), 0.27f, 0.15f);
        return s;
    }

    /// <summary>The capture sting: a low boom under a dissonant cluster that screeches and dies.</summary>
    public static float[] DeathSting(int seed)
    {
        var s = Samples.Silence(2.2f);
        Samples.MixInto(s, Impacts.Thump(1.2f, 70f, 30f, 0.45f, seed, 0.6f), 0f, 1f);
        foreach (var m in (ReadOnlySpan<int>)[33, 34, 40]) Samples.MixInto(s, Instruments.Pad(new Note(m, 0, 1).Hz, 1.2f, 900f), 0f, 0.35f);
        // The same cluster three octaves up, where a small speaker still plays it.
        foreach (var m in (ReadOnlySpan<int>)[69, 70, 76]) Samples.MixInto(s, Instruments.Pad(new Note(m, 0, 1).Hz, 1.2f, 2500f), 0f, 0.12f);
        var screech = Samples.Silence(1.8f);
        foreach (var m in (ReadOnlySpan<int>)[88, 89, 94])
        {
            var p = Instruments.Pad(new Note(m, 0, 1).Hz, 1.2f, 5000f);
            for (var i = 0; i < Math.Min(p.Length, screech.Length); i++) screech[i] += p[i];
        }
        var fade = Samples.Count(1.8f);
        for (var i = 0; i < screech.Length; i++) screech[i] *= 1f - i / (float)fade;
        Samples.MixInto(s, screech, 0.02f, 0.28f);
        return s;
    }
}
