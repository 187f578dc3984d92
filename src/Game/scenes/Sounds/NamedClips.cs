using Creakhouse.Engine.Audio.Synthesis;
using Creakhouse.Game.Scenes.Player;
using Kind = Creakhouse.Game.Sounds.SoundCategory;

namespace Creakhouse.Game.Sounds;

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
        new(ClipNames.Footstep1, Kind.Steps, 0.32f, () => Impacts.FootstepWood(501), PlayerRig.SoundVolume),
        new(ClipNames.Footstep2, Kind.Steps, 0.32f, () => Impacts.FootstepWood(502), PlayerRig.SoundVolume),
        new(ClipNames.Footstep3, Kind.Steps, 0.32f, () => Impacts.FootstepWood(503), PlayerRig.SoundVolume),
        new(ClipNames.Footstep4, Kind.Steps, 0.32f, () => Impacts.FootstepWood(504), PlayerRig.SoundVolume),
        new(ClipNames.Jump, Kind.Steps, 0.3f, LoopRecipes.Jump, PlayerRig.SoundVolume),
        new(ClipNames.Land, Kind.Steps, 0.4f, LoopRecipes.Land, PlayerRig.SoundVolume),
        new(ClipNames.GrannySteps, Kind.Steps, LoopRecipes.GrannyStepSeconds, LoopRecipes.GrannySteps, loop: true),
        new(ClipNames.GrandpaSteps, Kind.Steps, LoopRecipes.GrandpaStepSeconds, LoopRecipes.GrandpaSteps, loop: true),
        new(ClipNames.DogSteps, Kind.Steps, LoopRecipes.DogStepSeconds, LoopRecipes.DogSteps, loop: true),
        new(ClipNames.Radio, Kind.Beds, RadioSeconds, () => Music.RadioTune(601), loop: true, loudness: 0.25f),
        new(ClipNames.CarEngine, Kind.Beds, 2f, () => Tones.EngineHum(2f, 36f, 611), loop: true, loudness: 0.25f),
        new(ClipNames.Drag, Kind.Objects, 2f, () => Creaks.Drag(2f, 621), loop: true, loudness: 0.2f),
        new(ClipNames.AmbientDrone, Kind.Beds, 8f, () => Ambience.Drone(8f, 631), 0.35f, loop: true, loudness: 0.15f),
        new(ClipNames.Heartbeat, Kind.Beds, 60f / 72f, () => Ambience.Heartbeat(72f, 641), loop: true),
        new(ClipNames.MenuMusic, Kind.Music, MenuSeconds, Music.MenuTheme, 0.6f, loop: true, loudness: 0.25f),
        new(ClipNames.FinishMusic1, Kind.Music, FinishSeconds, () => Music.FinishTheme(1), loop: true, loudness: 0.25f),
        new(ClipNames.FinishMusic2, Kind.Music, FinishSeconds, () => Music.FinishTheme(2), loop: true, loudness: 0.2f),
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
