using System.Text.RegularExpressions;

namespace Creakhouse.Game.Tests.Sounds;

/// <summary>
/// The sound resource paths the game's behaviours instantiate, as written in the game's design notes
/// (../shared next to the repository), read at test time so that a path added there and forgotten
/// here fails. Without the notes (a bare checkout) the list kept below stands in.
/// </summary>
internal static partial class NamedSoundPaths
{
    private static readonly string[] Kept =
    [
        "Sound/SoundPut", "Sound/breakwood", "Sound/wallBreak", "Sound/SoundComplete", "Sound/doorClose",
        "Sound/SoundDoor2", "Sound/doorOpen", "Sound/OpenMetal", "Sound/safeclick", "Sound/openCode",
        "Sound/soundBeep", "Sound/metalhit", "Sound/electricsound", "Sound/SoundDrink", "Sound/SoundCabinet",
        "Sound/SoundBoxCrash", "Sound/SoundBoxCrash2", "sound/soundDogVoice", "sound/SoundDoorCrash",
        "sound/SoundElectricalReset", "sound/kickSound", "sound/deadman", "sound/soundDogAttack", "sound/SoundDropMe",
        "soundHuman/SoundGrannyLaught1", "soundHuman/SoundGrannyLaught2", "soundHuman/SoundGrandpaLaught1",
        "soundHuman/SoundSvist", "soundHuman/SoundDogs", "soundHuman/SoundDeathMe",
    ];

    private static readonly string[] NoteFiles = ["spec.md", "scene-contract.md"];

    public static IReadOnlyList<string> All { get; } = Load();

    /// <summary>True when the paths came from the notes rather than the kept list.</summary>
    public static bool FromNotes { get; private set; }

    private static string[] Load()
    {
        var found = new SortedSet<string>(Kept, StringComparer.Ordinal);
        var shared = FindSharedFolder();
        if (shared == null) return found.ToArray();
        foreach (var file in NoteFiles)
        {
            var path = Path.Combine(shared, file);
            if (!File.Exists(path)) continue;
            FromNotes = true;
            foreach (Match m in QuotedSoundPath().Matches(File.ReadAllText(path))) found.Add(m.Groups[1].Value);
        }
        return found.ToArray();
    }

    /// <summary>The "shared" folder beside the repository root (the folder holding Creakhouse.slnx) or beside one of its parents.</summary>
    private static string? FindSharedFolder()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Creakhouse.slnx"))) dir = dir.Parent;
        for (var up = dir?.Parent; up != null; up = up.Parent)
        {
            var candidate = Path.Combine(up.FullName, "shared");
            if (File.Exists(Path.Combine(candidate, NoteFiles[0]))) return candidate;
        }
        return null;
    }

    [GeneratedRegex("\"((?:Sound|sound|soundHuman|Sounds)/[A-Za-z0-9_]+)\"")]
    private static partial Regex QuotedSoundPath();
}
