using Creakhouse.Engine.Audio.Synthesis;
using Kind = Creakhouse.Game.Sounds.SoundCategory;

namespace Creakhouse.Game.Sounds;

/// <summary>
/// Every sound resource of the game, one line each: path, kind, length in seconds, volume, heard from its
/// place or flat, and how it is made. The paths are the ones the behaviours instantiate, exactly.
/// </summary>
internal static class SoundEffects
{
    public static readonly IReadOnlyList<SoundEffect> All =
    [
        new("Sound/SoundPut", Kind.Handling, 0.35f, 0.55f, false, EffectRecipes.Put),
        new("Sound/breakwood", Kind.Objects, 1.0f, 0.9f, true, () => Impacts.WoodBreak(1f, 31)),
        new("Sound/wallBreak", Kind.Objects, 1.6f, 1.0f, false, EffectRecipes.WallBreak),
        new("Sound/SoundComplete", Kind.Stingers, 1.6f, 0.7f, false, EffectRecipes.Complete),
        new("Sound/doorClose", Kind.Doors, 0.55f, 0.7f, false, EffectRecipes.LockedDoor),
        new("Sound/SoundDoor2", Kind.Doors, 1.2f, 0.8f, true, EffectRecipes.DoorSwing),
        new("Sound/doorOpen", Kind.Doors, 1.0f, 0.8f, false, EffectRecipes.DoorOpen),
        new("Sound/OpenMetal", Kind.Doors, 1.0f, 0.8f, true, EffectRecipes.OpenMetal),
        new("Sound/safeclick", Kind.Handling, 0.4f, 0.7f, true, EffectRecipes.SafeClick),
        new("Sound/openCode", Kind.Doors, 0.7f, 0.7f, true, EffectRecipes.CodeAccepted),
        new("Sound/soundBeep", Kind.Handling, 0.12f, 0.4f, true, EffectRecipes.KeyBeep),
        new("Sound/metalhit", Kind.Objects, 1.0f, 0.8f, true, EffectRecipes.MetalHit),
        new("Sound/electricsound", Kind.Objects, 0.5f, 0.7f, false, EffectRecipes.Electric),
        new("Sound/SoundDrink", Kind.Handling, 1.3f, 0.7f, false, EffectRecipes.Drink),
        new("Sound/SoundCabinet", Kind.Doors, 0.85f, 0.8f, false, EffectRecipes.Cabinet),
        new("Sound/SoundBoxCrash", Kind.Objects, 1.1f, 1.0f, true, () => EffectRecipes.BoxCrash(1), 40f),
        new("Sound/SoundBoxCrash2", Kind.Objects, 1.3f, 1.0f, true, () => EffectRecipes.BoxCrash(2), 40f),
        new("sound/soundDogVoice", Kind.Voices, 1.4f, 1.0f, true, EffectRecipes.DogVoice, 45f),
        new("sound/SoundDoorCrash", Kind.Doors, 1.2f, 0.9f, false, EffectRecipes.DoorCrash),
        new("sound/SoundElectricalReset", Kind.Objects, 1.2f, 0.7f, false, EffectRecipes.ElectricalReset),
        new("sound/kickSound", Kind.Objects, 0.45f, 1.0f, false, EffectRecipes.Kick),
        new("sound/deadman", Kind.Stingers, 2.2f, 0.9f, false, EffectRecipes.DeadMan),
        new("sound/soundDogAttack", Kind.Voices, 1.3f, 1.0f, false, EffectRecipes.DogAttack),
        new("sound/SoundDropMe", Kind.Objects, 0.8f, 0.9f, false, EffectRecipes.DropMe),
        new("soundHuman/SoundGrannyLaught1", Kind.Voices, 1.6f, 0.85f, false, EffectRecipes.GrannyLaugh1),
        new("soundHuman/SoundGrannyLaught2", Kind.Voices, 2.0f, 0.85f, false, EffectRecipes.GrannyLaugh2),
        new("soundHuman/SoundGrandpaLaught1", Kind.Voices, 1.8f, 0.9f, false, EffectRecipes.GrandpaLaugh),
        new("soundHuman/SoundSvist", Kind.Voices, 1.1f, 0.6f, false, EffectRecipes.Whistle),
        new("soundHuman/SoundDogs", Kind.Voices, 2.2f, 0.9f, false, EffectRecipes.Dogs),
        new("soundHuman/SoundDeathMe", Kind.Voices, 1.3f, 0.8f, false, EffectRecipes.DeathMe),
    ];
}
