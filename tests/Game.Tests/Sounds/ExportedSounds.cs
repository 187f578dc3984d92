using Creakhouse.App;
using Creakhouse.Engine.Audio;
using Creakhouse.Game.Scenes.Sounds;
using Creakhouse.Game.Scenes.Sounds.Export;

namespace Creakhouse.Game.Tests.Sounds;

/// <summary>
/// The game's sounds exported once through the command line into a folder of their own, read back from the
/// files as a listener would get them, and the busy moment rendered with what the limiter did; the folder
/// goes when the tests are done.
/// </summary>
public sealed class ExportedSounds : IDisposable
{
    public const string Collection = "exported sounds";

    public ExportedSounds()
    {
        Dir = TestFolder.NewPath("sound-export");
        ExitCode = CommandLine.Run(["--export-sounds", Dir, "--seed", "3"]);
        var lines = File.ReadAllLines(Path.Combine(Dir, SoundExport.ManifestFile));
        Header = lines[0];
        Rows = lines.Skip(1).Select(ManifestRow.Parse).ToList();
        Busy = BusyMoment.Render(3);
    }

    public (float[] Heard, float[] Gains, float[] BeforeLimiter) Busy { get; }

    public string Dir { get; }
    public int ExitCode { get; }
    public string Header { get; }
    public IReadOnlyList<ManifestRow> Rows { get; }

    /// <summary>The sound's own file (not its plays).</summary>
    public ManifestRow Base(string name) => Rows.First(r => r.Name == name);

    public IReadOnlyList<ManifestRow> Plays(string name) => Rows.Where(r => r.Name == name && r.File.Contains("-play")).ToList();

    public float[] Read(ManifestRow row)
    {
        var s = WaveFile.ReadMono16(Path.Combine(Dir, row.File), out var rate);
        Assert.Equal(AudioClip.SampleRate, rate);
        return s;
    }

    public static IEnumerable<string> Names => SoundEntry.All.Select(e => e.Name);

    public void Dispose()
    {
        try { Directory.Delete(Dir, true); }
        catch (IOException) { }
    }
}

[CollectionDefinition(ExportedSounds.Collection)]
public sealed class ExportedSoundsCollection : ICollectionFixture<ExportedSounds>;
