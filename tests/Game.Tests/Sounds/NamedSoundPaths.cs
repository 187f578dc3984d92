/*
 * Holds a fixed list of resource paths, built once when the type is first used and only readable
 * through its interface.
 */
namespace Creakhouse.Game.Tests.Sounds;

/// <summary>The sound resource paths the game's behaviours instantiate; each must exist as a resource.</summary>
internal static class NamedSoundPaths
{
    /// <summary>
    /// The folder prefix appears both as "Sound/" and "sound/", so a caller that compares these
    /// strings by ordinal must keep each entry's spelling.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
    [
        "Sound/SoundPut", "Sound/breakwood", "Sound/wallBreak", "Sound/SoundComplete", "Sound/doorClose",
        "Sound/SoundDoor2", "Sound/doorOpen", "Sound/OpenMetal", "Sound/safeclick", "Sound/openCode",
        "Sound/soundBeep", "Sound/metalhit", "Sound/electricsound", "Sound/SoundDrink", "Sound/SoundCabinet",
        "Sound/SoundBoxCrash", "Sound/SoundBoxCrash2", "sound/soundDogVoice", "sound/SoundDoorCrash",
        "sound/SoundElectricalReset", "sound/kickSound", "sound/deadman", "sound/soundDogAttack", "sound/SoundDropMe",
        "soundHuman/SoundGrannyLaught1", "soundHuman/SoundGrannyLaught2", "soundHuman/SoundGrandpaLaught1",
        "soundHuman/SoundSvist", "soundHuman/SoundDogs", "soundHuman/SoundDeathMe",
    ];
}
