/*
 * Ties each resource path to a kind, a length, a play volume and the recipe that makes its
 * samples. The recipes are handed to SoundEffect as delegates, not as finished samples: method
 * groups where the recipe needs no arguments, lambdas where it takes some, as with the two box
 * crashes. SoundEntry.All walks the table when that type initialises, reads the path, clip, kind
 * and volume of every row, and puts the results ahead of the named clips. The row order here is
 * therefore the order of the resources in that listing.
 */
using Creakhouse.Engine.Audio.Synthesis;
using Kind = Creakhouse.Game.Scenes.Sounds.SoundCategory;
using Vary = Creakhouse.Game.Scenes.Sounds.SoundVariations;

namespace Creakhouse.Game.Scenes.Sounds;

/// <summary>
/// Every sound resource of the game, one line each: path, kind, length in seconds, volume, heard from its
/// place or flat, and how it is made. The paths are the ones the behaviours instantiate, exactly.
/// </summary>
internal static class SoundEffects
{
    /// <summary>
    /// Folder names differ in case (Sound/, sound/, soundHuman/), so a path must be copied exactly;
    /// SoundEntry.FileStem only swaps the slash and keeps the case, turning sound/deadman into
    /// sound_deadman. Rows of kind Voices take Vary.Voices and the other varied rows take
    /// Vary.Hits, while five rows, such as soundBeep and deadman, name no variation. The extra
    /// number after the recipe is given only for the two box crashes and soundDogVoice, and those
    /// three are also marked true, heard from their place.
    /// </summary>
    public static readonly IReadOnlyList<SoundEffect> All =
    [
        new("Sound/SoundPut", Kind.Handling, 0.4f, 0.8f, false, EffectRecipes.Put, variation: Vary.Hits),
        new("Sound/breakwood", Kind.Objects, 1.0f, 0.9f, true, () => Impacts.WoodBreak(1f, 31), variation: Vary.Hits),
        new("Sound/wallBreak", Kind.Objects, 1.6f, 1.0f, false, EffectRecipes.WallBreak, variation: Vary.Hits),
        new("Sound/SoundComplete", Kind.Stingers, 1.6f, 0.7f, false, EffectRecipes.Complete),
        new("Sound/doorClose", Kind.Doors, 0.55f, 1f, false, EffectRecipes.LockedDoor, variation: Vary.Hits),
        new("Sound/SoundDoor2", Kind.Doors, 1.2f, 0.8f, true, EffectRecipes.DoorSwing, variation: Vary.Hits),
        new("Sound/doorOpen", Kind.Doors, 1.0f, 1f, false, EffectRecipes.DoorOpen, variation: Vary.Hits),
        new("Sound/OpenMetal", Kind.Doors, 1.5f, 0.8f, true, EffectRecipes.OpenMetal, variation: Vary.Hits),
        new("Sound/safeclick", Kind.Handling, 0.6f, 0.7f, true, EffectRecipes.SafeClick, variation: Vary.Hits),
        new("Sound/openCode", Kind.Doors, 1.0f, 0.7f, true, EffectRecipes.CodeAccepted),
        new("Sound/soundBeep", Kind.Handling, 0.12f, 0.4f, true, EffectRecipes.KeyBeep),
        new("Sound/metalhit", Kind.Objects, 1.8f, 0.8f, true, EffectRecipes.MetalHit, variation: Vary.Hits),
        new("Sound/electricsound", Kind.Objects, 0.5f, 0.7f, false, EffectRecipes.Electric, variation: Vary.Hits),
        new("Sound/SoundDrink", Kind.Handling, 1.3f, 0.7f, false, EffectRecipes.Drink, variation: Vary.Hits),
        new("Sound/SoundCabinet", Kind.Doors, 0.85f, 1f, false, EffectRecipes.Cabinet, variation: Vary.Hits),
        new("Sound/SoundBoxCrash", Kind.Objects, 1.1f, 1.0f, true, () => EffectRecipes.BoxCrash(1), 40f, variation: Vary.Hits),
        new("Sound/SoundBoxCrash2", Kind.Objects, 1.3f, 1.0f, true, () => EffectRecipes.BoxCrash(2), 40f, variation: Vary.Hits),
        new("sound/soundDogVoice", Kind.Voices, 1.4f, 1.0f, true, EffectRecipes.DogVoice, 45f, variation: Vary.Voices),
        new("sound/SoundDoorCrash", Kind.Doors, 1.2f, 0.9f, false, EffectRecipes.DoorCrash, variation: Vary.Hits),
        new("sound/SoundElectricalReset", Kind.Objects, 1.2f, 0.7f, false, EffectRecipes.ElectricalReset),
        new("sound/kickSound", Kind.Objects, 0.45f, 1.0f, false, EffectRecipes.Kick, variation: Vary.Hits),
        new("sound/deadman", Kind.Stingers, 2.2f, 0.9f, false, EffectRecipes.DeadMan),
        new("sound/soundDogAttack", Kind.Voices, 1.3f, 1.0f, false, EffectRecipes.DogAttack, variation: Vary.Voices),
        new("sound/SoundDropMe", Kind.Objects, 0.8f, 0.9f, false, EffectRecipes.DropMe, variation: Vary.Hits),
        new("soundHuman/SoundGrannyLaught1", Kind.Voices, 1.6f, 0.85f, false, EffectRecipes.GrannyLaugh1, variation: Vary.Voices),
        new("soundHuman/SoundGrannyLaught2", Kind.Voices, 2.0f, 0.85f, false, EffectRecipes.GrannyLaugh2, variation: Vary.Voices),
        new("soundHuman/SoundGrandpaLaught1", Kind.Voices, 1.8f, 0.9f, false, EffectRecipes.GrandpaLaugh, variation: Vary.Voices),
        new("soundHuman/SoundSvist", Kind.Voices, 1.1f, 0.6f, false, EffectRecipes.Whistle, variation: Vary.Voices),
        new("soundHuman/SoundDogs", Kind.Voices, 2.2f, 0.9f, false, EffectRecipes.Dogs, variation: Vary.Voices),
        new("soundHuman/SoundDeathMe", Kind.Voices, 1.3f, 0.8f, false, EffectRecipes.DeathMe, variation: Vary.Voices),
    ];
}
