using System.Numerics;
using Creakhouse.Game.Items;
using Creakhouse.Game.Player;
using Creakhouse.Game.Pursuers;
using Creakhouse.Game.Scenes.Pursuers;

namespace Creakhouse.Game.Tests.Player;

/// <summary>The threat cue: red while any pursuer sees the player, amber while the granny walks to the player's noise.</summary>
public sealed class ThreatWatchTests
{
    [Theory]
    [InlineData("nothing", ThreatCue.None)]
    [InlineData("granny sees", ThreatCue.Seen)]
    [InlineData("grandpa sees", ThreatCue.Seen)]
    [InlineData("dog sees", ThreatCue.Seen)]
    [InlineData("noise", ThreatCue.Coming)]
    [InlineData("noise, then she goes elsewhere", ThreatCue.None)]
    [InlineData("noise while she is stunned", ThreatCue.None)]
    public void The_cue_says_whether_a_pursuer_sees_the_player_or_is_coming(string situation, ThreatCue cue)
    {
        // The sight flags are the pursuers' own; without a granny in the room nothing clears them behind the table's back.
        var withGranny = situation.StartsWith("noise", StringComparison.Ordinal);
        using var w = GameWorld.Items(s =>
        {
            if (withGranny) PursuerRigs.Granny(s, new Vector3(15, 0, 15));
        });
        var granny = w.Scene.Find("GrandMA")?.Get<HumanMa>();
        // Nobody sees anyone by themselves (the open floor would let her see the player): the table sets who does.
        VariblesGlobal.GameMode = 0;
        w.Seconds(1.5f);
        Assert.Equal(0, VariblesGlobal.MaSee);
        switch (situation)
        {
            case "granny sees": VariblesGlobal.MaSee = 1; break;
            case "grandpa sees": VariblesGlobal.PaSee = 1; break;
            case "dog sees": VariblesGlobal.DogSee = 1; break;
            case "noise": NoiseLure.At(w.Player, HudText.CaptionGrannyHearsCrate); break;
            case "noise, then she goes elsewhere":
                NoiseLure.At(w.Player, HudText.CaptionGrannyHearsCrate);
                HumanMa.PositionGo = new Vector3(-10, 0, -10);
                break;
            case "noise while she is stunned":
                granny!.State = 2;
                granny.TimerDie = HumanMa.StunTime;
                NoiseLure.At(w.Player, HudText.CaptionGrannyHearsCrate);
                break;
        }
        w.Frames(2);
        var watch = w.Scene.Find("Canvas")!.Get<ThreatWatch>()!;
        Assert.Equal(cue, watch.Cue);
        Assert.Equal(cue != ThreatCue.None, w.Object(ThreatWatch.EyeName).ActiveSelf);
        Assert.Equal(cue == ThreatCue.Seen, w.Object(ThreatWatch.EdgesName).ActiveSelf);
    }
}
