using System.Globalization;
using System.Text;
using Creakhouse.Engine.Audio;

namespace Creakhouse.Game.Scenes.Sounds.Export;

/// <summary>
/// Writes every sound of the game into a folder to be listened to and measured: each resource and named clip
/// as a 16-bit WAV at unit gain, four successive plays of each sound that varies as the game plays them
/// ("NAME-play1.wav" … "NAME-play4.wav", at their play volume), a manifest of the files and a report of
/// what each measures.
/// </summary>
public static class SoundExport
{
    public const string ManifestFile = "manifest.tsv";
    public const string ReportFile = "report.md";
    public const string BusyMomentFile = "busy-moment.wav";
    public const int Plays = 4;

    /// <summary>Writes the export into <paramref name="dir"/> (made if missing); returns each sound's measurement.</summary>
    public static IReadOnlyList<SoundMeasurement> Write(string dir, int seed = 1)
    {
        Directory.CreateDirectory(dir);
        var rows = new List<ManifestRow>();
        var measured = new List<SoundMeasurement>();
        using var room = new ListeningRoom(seed);
        foreach (var entry in SoundEntry.All)
        {
            var file = entry.FileStem + ".wav";
            var samples = entry.Clip.Samples;
            WaveFile.WriteMono16(Path.Combine(dir, file), samples);
            rows.Add(new ManifestRow(file, entry.Name, entry.Category, entry.Volume, entry.Loop));
            var plays = new List<float[]>();
            if (!entry.Clip.IsFixed && !entry.Loop)
            {
                for (var k = 1; k <= Plays; k++)
                {
                    var play = room.PlayOnce(entry);
                    var playFile = $"{entry.FileStem}-play{k}.wav";
                    WaveFile.WriteMono16(Path.Combine(dir, playFile), play);
                    rows.Add(new ManifestRow(playFile, entry.Name, entry.Category, entry.Volume, false));
                    plays.Add(play);
                }
            }
            measured.Add(SoundMeasurement.Of(entry.Name, entry.Category, entry.Volume, entry.Loop, samples, plays));
        }
        File.WriteAllLines(Path.Combine(dir, ManifestFile), rows.Select(r => r.Line).Prepend(ManifestRow.Header));
        var (heard, gains, before) = BusyMoment.Render(seed);
        WaveFile.WriteStereo16(Path.Combine(dir, BusyMomentFile), heard);
        File.WriteAllText(Path.Combine(dir, ReportFile), Report(measured) + Environment.NewLine + Report(BusyMoment.Measured.Of(heard, gains, before)));
        return measured;
    }

    /// <summary>The busy moment's lines of the report.</summary>
    public static string Report(BusyMoment.Measured m)
    {
        var c = CultureInfo.InvariantCulture;
        var md = new StringBuilder();
        md.AppendLine(string.Create(c, $"Busy moment ({BusyMoment.Seconds:0} s, {BusyMomentFile}), through the mixer as the game runs:"));
        md.AppendLine();
        md.AppendLine("| peak dBFS | level dBFS (whole) | loudest 400 ms dBFS | peak of the sum before the limiter | deepest turn-down | time turned down | heard minus the sum times the gain |");
        md.AppendLine("|---|---|---|---|---|---|---|");
        md.AppendLine(string.Create(c,
            $"| {m.PeakDb:0.00} | {m.LevelDb:0.0} | {m.LoudestDb:0.0} | {m.PeakBeforeDb:+0.0;-0.0} dBFS | {m.DeepestCutDb:0.0} dB | {m.LimitedShare:P0} | {(float.IsNegativeInfinity(m.BendDb) ? "nothing" : m.BendDb.ToString("0", c) + " dB")} |"));
        return md.ToString();
    }

    /// <summary>The measured table, as it stands in the sound notes of the docs.</summary>
    public static string Report(IReadOnlyList<SoundMeasurement> measured)
    {
        var c = CultureInfo.InvariantCulture;
        var md = new StringBuilder();
        md.AppendLine("| sound | category | volume | level dBFS | target | peak dBFS | below 150 Hz | plays alike | verdict |");
        md.AppendLine("|---|---|---|---|---|---|---|---|---|");
        foreach (var m in measured)
        {
            var alike = float.IsNaN(m.PlaysAlike) ? "" : m.PlaysAlike.ToString("0.00", c);
            md.AppendLine(string.Create(c,
                $"| {m.Name}{(m.Loop ? " (loop)" : "")} | {SoundLevels.Name(m.Category)} | {m.Volume:0.##} | {m.LevelDb:0.0} | {m.TargetDb:0} | {m.PeakDb:0.0} | {m.LowShare:P0} | {alike} | {m.Verdict} |"));
        }
        var ok = measured.Count(m => m.Ok);
        md.AppendLine();
        md.AppendLine(string.Create(c, $"{ok} of {measured.Count} sounds ok."));
        return md.ToString();
    }
}
