using System.Globalization;

namespace Creakhouse.Game.Scenes.Sounds.Export;

/// <summary>One line of the export's manifest: a WAV file, the sound it holds, its kind, its play volume, whether it loops.</summary>
public sealed record ManifestRow(string File, string Name, SoundCategory Category, float Volume, bool Loop)
{
    public const string Header = "file\tname\tcategory\tvolume\tloop";

    public string Line => string.Join('\t', File, Name, SoundLevels.Name(Category),
        Volume.ToString("0.###", CultureInfo.InvariantCulture), Loop ? "true" : "false");

    public static ManifestRow Parse(string line)
    {
        var f = line.Split('\t');
        if (f.Length != 5) throw new FormatException($"a manifest line has five fields: '{line}'");
        return new ManifestRow(f[0], f[1], Enum.Parse<SoundCategory>(f[2], ignoreCase: true),
            float.Parse(f[3], CultureInfo.InvariantCulture), f[4] == "true");
    }
}
