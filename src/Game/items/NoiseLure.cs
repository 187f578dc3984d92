using System.Numerics;
using Creakhouse.Game.Player;
using Creakhouse.Game.Pursuers;

namespace Creakhouse.Game.Items;

/// <summary>
/// Loud work calls the granny to where the player stands (not to where the noise was made). A player with the
/// sound off reads it too: the caption says what she heard, and the threat cue shows her coming.
/// </summary>
public static class NoiseLure
{
    private static Vector3 _lastLure;
    // Weak, so the scene of the last noise is not kept in memory after the next one loads.
    private static readonly WeakReference<Scene?> LureScene = new(null);

    /// <summary>Where the last noise in <paramref name="scene"/> sent the granny; she is on her way while her target is still this point.</summary>
    public static Vector3? LastLureIn(Scene scene) => LureScene.TryGetTarget(out var s) && s == scene ? _lastLure : null;

    public static void At(SceneObject? player, HudText heard)
    {
        if (player == null) return;
        HumanMa.PositionGo = player.Transform.Position;
        _lastLure = HumanMa.PositionGo;
        LureScene.SetTarget(player.Scene);
        ChaseWitness.Heard(PursuerKind.Granny, NoiseOf(heard), HumanMa.PositionGo, player.Scene.Runtime.Time.Time);
        if (player.Scene.Find("GrandMA") is { } granny && granny.Get<HumanMa>() is { State: not 2 })
            Captions.Say(player.Scene, heard);
    }

    // What the story of a capture calls the noise the caption names.
    private static Noise NoiseOf(HudText heard) => heard switch
    {
        HudText.CaptionGrannyHearsBarrel => Noise.Barrel,
        HudText.CaptionGrannyHearsCrate => Noise.Crate,
        HudText.CaptionGrannyHearsWall => Noise.Wall,
        HudText.CaptionGrannyHearsCabinet => Noise.Cabinet,
        _ => Noise.Other,
    };
}
