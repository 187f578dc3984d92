/*
 * Turns float samples into 16-bit PCM WAV files and reads mono ones back. Both writers share one
 * private method that builds the header and samples in a single array and writes it in one call.
 * The reader walks the chunks instead of relying on fixed offsets, so it also accepts extra chunks
 * before the sound data. Both directions scale by 32767, which keeps a sample within [-1, 1] the
 * same after a round trip, apart from rounding.
 */
using System.Buffers.Binary;

namespace Creakhouse.Engine.Audio;

/// <summary>16-bit PCM WAV files: how the game's sounds are exported to be listened to and measured.</summary>
public static class WaveFile
{
    public static void WriteMono16(string path, ReadOnlySpan<float> samples, int rate = AudioClip.SampleRate) =>
        Write16(path, samples, 1, rate);

    /// <summary>Interleaved stereo (left, right, …) as a 16-bit file.</summary>
    public static void WriteStereo16(string path, ReadOnlySpan<float> interleaved, int rate = AudioClip.SampleRate) =>
        Write16(path, interleaved, 2, rate);

    private static void Write16(string path, ReadOnlySpan<float> samples, short channels, int rate)
    {
        var data = samples.Length * 2;
        var bytes = new byte[44 + data];
        var b = bytes.AsSpan();
        "RIFF"u8.CopyTo(b);
        // The RIFF size leaves out its own 8 leading bytes: 44 + data - 8 = 36 + data.
        BinaryPrimitives.WriteInt32LittleEndian(b[4..], 36 + data);
        "WAVE"u8.CopyTo(b[8..]);
        "fmt "u8.CopyTo(b[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(b[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(b[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(b[22..], channels);
        BinaryPrimitives.WriteInt32LittleEndian(b[24..], rate);
        // Bytes per second, then bytes per frame: 44100 Hz stereo gives 176400 and 4.
        BinaryPrimitives.WriteInt32LittleEndian(b[28..], rate * 2 * channels);
        BinaryPrimitives.WriteInt16LittleEndian(b[32..], (short)(2 * channels));
        BinaryPrimitives.WriteInt16LittleEndian(b[34..], 16);
        "data"u8.CopyTo(b[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(b[40..], data);
        for (var i = 0; i < samples.Length; i++)
        {
            // NaN and infinities become silence and louder samples are clipped, because a value
            // outside the range of a short would not survive the cast. Full scale is symmetric: -1
            // is written as -32767.
            var x = float.IsFinite(samples[i]) ? Math.Clamp(samples[i], -1f, 1f) : 0f;
            BinaryPrimitives.WriteInt16LittleEndian(b[(44 + 2 * i)..], (short)MathF.Round(x * 32767f));
        }
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>Reads a file written by <see cref="WriteMono16"/> back as samples in [-1, 1].</summary>
    public static float[] ReadMono16(string path, out int rate)
    {
        var b = File.ReadAllBytes(path).AsSpan();
        if (b.Length < 44 || !b[..4].SequenceEqual("RIFF"u8) || !b[8..12].SequenceEqual("WAVE"u8))
            throw new InvalidDataException($"{path} is not a WAV file");
        var at = 12;
        rate = 0;
        short channels = 0, bits = 0;
        while (at + 8 <= b.Length)
        {
            var id = b.Slice(at, 4);
            var size = BinaryPrimitives.ReadInt32LittleEndian(b[(at + 4)..]);
            // A chunk that claims more than the file holds is cut to what is there, so a truncated
            // recording still yields its samples.
            var body = b.Slice(at + 8, Math.Min(size, b.Length - at - 8));
            if (id.SequenceEqual("fmt "u8))
            {
                channels = BinaryPrimitives.ReadInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadInt16LittleEndian(body[14..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                // The format chunk must come before the data; otherwise channels and bits are
                // still 0 and the file is refused here.
                if (channels != 1 || bits != 16) throw new InvalidDataException($"{path} is not mono 16-bit");
                var s = new float[body.Length / 2];
                for (var i = 0; i < s.Length; i++) s[i] = BinaryPrimitives.ReadInt16LittleEndian(body[(2 * i)..]) / 32767f;
                return s;
            }
            // Chunks are padded to an even length: a size of 5 moves on by 8 + 5 + 1 = 14 bytes.
            at += 8 + size + (size & 1);
        }
        throw new InvalidDataException($"{path} has no sound data");
    }
}
