using Creakhouse.Engine.Audio.Synthesis;
using Creakhouse.Game.Scenes.Player;
using Kind = Creakhouse.Game.Scenes.Sounds.SoundCategory;
using Vary = Creakhouse.Game.Scenes.Sounds.SoundVariations;

namespace Creakhouse.Game.Scenes.Sounds;

/// <summary>
/// The clips behaviours play through their own sources, one line each: name, kind, seconds, recipe, the
/// volume the game plays it at and whether it loops.
/// </summary>
internal static class NamedClips
{
    private const float RadioSeconds = 16 * 60f / Music.RadioBpm;
    private const float MenuSeconds = 16 * 60f / Music.MenuBpm;
    private const float FinishSeconds = 16 * 60f / Music.FinishBpm;

    public static readonly IReadOnlyList<NamedClip> All =
    [
        // Each of the player's four footsteps has four takes: sixteen different steps on the boards.
        new(ClipNames.Footstep1, Kind.Steps, Footsteps.ShoeSeconds, t => Footsteps.Shoe(t), 4, Vary.Steps, PlayerRig.SoundVolume),
        new(ClipNames.Footstep2, Kind.Steps, Footsteps.ShoeSeconds, t => Footsteps.Shoe(4 + t), 4, Vary.Steps, PlayerRig.SoundVolume),
        new(ClipNames.Footstep3, Kind.Steps, Footsteps.ShoeSeconds, t => Footsteps.Shoe(8 + t), 4, Vary.Steps, PlayerRig.SoundVolume),
        new(ClipNames.Footstep4, Kind.Steps, Footsteps.ShoeSeconds, t => Footsteps.Shoe(12 + t), 4, Vary.Steps, PlayerRig.SoundVolume),
        new(ClipNames.Jump, Kind.Steps, StepRecipes.JumpSeconds, StepRecipes.Jump, 2, Vary.Steps, PlayerRig.SoundVolume),
        new(ClipNames.Land, Kind.Steps, StepRecipes.LandSeconds, StepRecipes.Land, 2, Vary.Steps, PlayerRig.SoundVolume),
        new(ClipNames.GrannySteps, Kind.Steps, Footsteps.SlipperSeconds, Footsteps.Slipper, 5, Vary.Steps),
        new(ClipNames.GrandpaSteps, Kind.Steps, Footsteps.BootSeconds, Footsteps.Boot, 5, Vary.Steps),
        new(ClipNames.DogSteps, Kind.Steps, Footsteps.PawSeconds, Footsteps.Paw, 6, Vary.Steps),
        new(ClipNames.Heartbeat, Kind.Beds, Ambience.BeatSeconds, Ambience.HeartBeat, 3, Vary.Heart),
        new(ClipNames.Radio, Kind.Beds, RadioSeconds, () => Music.RadioTune(601), loop: true),
        new(ClipNames.CarEngine, Kind.Beds, 2f, () => Tones.EngineIdle(2f, 28f, 611), loop: true),
        new(ClipNames.Drag, Kind.Objects, 2f, () => Creaks.Drag(2f, 621), loop: true),
        new(ClipNames.AmbientDrone, Kind.Beds, 8f, () => Ambience.Drone(8f, 631), 0.35f, loop: true),
        new(ClipNames.MenuMusic, Kind.Music, MenuSeconds, Music.MenuTheme, 0.6f, loop: true),
        new(ClipNames.FinishMusic1, Kind.Music, FinishSeconds, () => Music.FinishTheme(1), loop: true),
        new(ClipNames.FinishMusic2, Kind.Music, FinishSeconds, () => Music.FinishTheme(2), loop: true),
    ];

    public static NamedClip Named(string name) => All.First(c => c.Name == name);

    /// <summary>Other names the game's code asks for, and the clip each one means.</summary>
    public static readonly IReadOnlyList<(string Alias, string Name)> Aliases =
    [
        // The player's rig looks its footsteps, jump and landing up under these names first.
        ("player/footstep1", ClipNames.Footstep1),
        ("player/footstep2", ClipNames.Footstep2),
        ("player/footstep3", ClipNames.Footstep3),
        ("player/footstep4", ClipNames.Footstep4),
        ("player/jump", ClipNames.Jump),
        ("player/land", ClipNames.Land),
    ];
}
