using Creakhouse.Engine.Audio.Synthesis;

namespace Creakhouse.Game.Sounds;

/// <summary>The clips behaviours play through their own sources, one line each: name, seconds, recipe.</summary>
internal static class NamedClips
{
    private const float RadioSeconds = 16 * 60f / Music.RadioBpm;
    private const float MenuSeconds = 16 * 60f / Music.MenuBpm;
    private const float FinishSeconds = 16 * 60f / Music.FinishBpm;

    public static readonly IReadOnlyList<NamedClip> All =
    [
        new(ClipNames.Footstep1, 0.32f, () => Impacts.FootstepWood(501)),
        new(ClipNames.Footstep2, 0.32f, () => Impacts.FootstepWood(502)),
        new(ClipNames.Footstep3, 0.32f, () => Impacts.FootstepWood(503)),
        new(ClipNames.Footstep4, 0.32f, () => Impacts.FootstepWood(504)),
        new(ClipNames.Jump, 0.3f, LoopRecipes.Jump),
        new(ClipNames.Land, 0.4f, LoopRecipes.Land),
        new(ClipNames.GrannySteps, LoopRecipes.GrannyStepSeconds, LoopRecipes.GrannySteps),
        new(ClipNames.GrandpaSteps, LoopRecipes.GrandpaStepSeconds, LoopRecipes.GrandpaSteps),
        new(ClipNames.DogSteps, LoopRecipes.DogStepSeconds, LoopRecipes.DogSteps),
        new(ClipNames.Radio, RadioSeconds, () => Music.RadioTune(601), 0.25f),
        new(ClipNames.CarEngine, 2f, () => Tones.EngineHum(2f, 36f, 611), 0.25f),
        new(ClipNames.Drag, 2f, () => Creaks.Drag(2f, 621), 0.2f),
        new(ClipNames.AmbientDrone, 8f, () => Ambience.Drone(8f, 631), 0.15f),
        new(ClipNames.Heartbeat, 60f / 72f, () => Ambience.Heartbeat(72f, 641)),
        new(ClipNames.MenuMusic, MenuSeconds, Music.MenuTheme, 0.25f),
        new(ClipNames.FinishMusic1, FinishSeconds, () => Music.FinishTheme(1), 0.25f),
        new(ClipNames.FinishMusic2, FinishSeconds, () => Music.FinishTheme(2), 0.2f),
    ];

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
