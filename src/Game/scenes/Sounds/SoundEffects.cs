using Creakhouse.Engine.Audio.Synthesis;

namespace Creakhouse.Game.Sounds;

/// <summary>
/// Every sound resource of the game, one line each: path, length in seconds, volume, heard from its
/// place or flat, and how it is made. The paths are the ones the behaviours instantiate, exactly.
/// </summary>
internal static class SoundEffects
{
    public static readonly IReadOnlyList<SoundEffect> All =
    [
        new("Sound/SoundPut", 0.35f, 0.55f, false, EffectRecipes.Put),
        new("Sound/breakwood", 1.0f, 0.9f, true, () => Impacts.WoodBreak(1f, 31)),
        new("Sound/wallBreak", 1.6f, 1.0f, false, EffectRecipes.WallBreak),
        new("Sound/SoundComplete", 1.6f, 0.7f, false, EffectRecipes.Complete),
        new("Sound/doorClose", 0.55f, 0.7f, false, EffectRecipes.LockedDoor),
        new("Sound/SoundDoor2", 1.2f, 0.8f, true, EffectRecipes.DoorSwing),
        new("Sound/doorOpen", 1.0f, 0.8f, false, EffectRecipes.DoorOpen),
        new("Sound/OpenMetal", 1.0f, 0.8f, true, EffectRecipes.OpenMetal),
        new("Sound/safeclick", 0.4f, 0.7f, true, EffectRecipes.SafeClick),
        new("Sound/openCode", 0.7f, 0.7f, true, EffectRecipes.CodeAccepted),
        new("Sound/soundBeep", 0.12f, 0.4f, true, EffectRecipes.KeyBeep),
        new("Sound/metalhit", 1.0f, 0.8f, true, EffectRecipes.MetalHit),
        new("Sound/electricsound", 0.5f, 0.7f, false, EffectRecipes.Electric),
        new("Sound/SoundDrink", 1.3f, 0.7f, false, EffectRecipes.Drink),
        new("Sound/SoundCabinet", 0.85f, 0.8f, false, EffectRecipes.Cabinet),
        new("Sound/SoundBoxCrash", 1.1f, 1.0f, true, () => EffectRecipes.BoxCrash(1), 40f),
        new("Sound/SoundBoxCrash2", 1.3f, 1.0f, true, () => EffectRecipes.BoxCrash(2), 40f),
        new("sound/soundDogVoice", 1.4f, 1.0f, true, EffectRecipes.DogVoice, 45f),
        new("sound/SoundDoorCrash", 1.2f, 0.9f, false, EffectRecipes.DoorCrash),
        new("sound/SoundElectricalReset", 1.2f, 0.7f, false, EffectRecipes.ElectricalReset),
        new("sound/kickSound", 0.45f, 1.0f, false, EffectRecipes.Kick),
        new("sound/deadman", 2.2f, 0.9f, false, EffectRecipes.DeadMan),
        new("sound/soundDogAttack", 1.3f, 1.0f, false, EffectRecipes.DogAttack),
        new("sound/SoundDropMe", 0.8f, 0.9f, false, EffectRecipes.DropMe),
        new("soundHuman/SoundGrannyLaught1", 1.6f, 0.85f, false, EffectRecipes.GrannyLaugh1),
        new("soundHuman/SoundGrannyLaught2", 2.0f, 0.85f, false, EffectRecipes.GrannyLaugh2),
        new("soundHuman/SoundGrandpaLaught1", 1.8f, 0.9f, false, EffectRecipes.GrandpaLaugh),
        new("soundHuman/SoundSvist", 1.1f, 0.6f, false, EffectRecipes.Whistle),
        new("soundHuman/SoundDogs", 2.2f, 0.9f, false, EffectRecipes.Dogs),
        new("soundHuman/SoundDeathMe", 1.3f, 0.8f, false, EffectRecipes.DeathMe),
    ];
}
