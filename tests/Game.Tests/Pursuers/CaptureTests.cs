/*
 * Lets the granny and the grandpa catch the player in turn, five times in one world, and records
 * after each capture whether ShowADinter was raised.
 */
using System.Numerics;
using Creakhouse.Game.Pursuers;
using Creakhouse.Game.Scenes.Kit;
using Creakhouse.Game.Scenes.Pursuers;

namespace Creakhouse.Game.Tests.Pursuers;

/// <summary>The advertising toggle shared by the granny and the grandpa over a run of captures.</summary>
public sealed class CaptureTests
{
    [Fact]
    public void The_first_third_and_fifth_capture_raise_the_interstitial_whoever_makes_them()
    {
        HumanMa? ma = null;
        HumanPa? pa = null;
        using var w = GameWorld.Pursuers(s =>
        {
            HumanMa.PositionGo = new Vector3(12f, 0f, 12f);
            ma = PursuerRigs.Granny(s, new Vector3(12f, 0f, 12f));
            LevelKit.Marker(s, "PosGrandPA", new Vector3(-12f, 0f, 12f));
            pa = PursuerRigs.Grandpa(s, new Vector3(-12f, 0f, 12f));
        });
        VariblesGlobal.ADcounter = 0;
        var raised = new List<bool>();
        for (var i = 0; i < 5; i++)
        {
            Pursuer catcher = i % 2 == 0 ? ma! : pa!;
            // Hidden while being moved back, so neither pursuer notices the player before the
            // chosen catcher is placed.
            VariblesGlobal.PlayerHide = 1;
            w.PlacePlayer(Vector3.Zero);
            w.Frames(2);
            VariblesGlobal.PlayerHide = 0;
            VariblesGlobal.ShowADinter = false;
            Place.Facing(catcher, w, 1.5f, 0f);
            w.Frames();
            Assert.Equal(3, catcher.State);
            w.Seconds(3.9f);
            // The flag must still be down 3.9 s into the capture and is read at 5.1 s.
            Assert.False(VariblesGlobal.ShowADinter);
            w.Seconds(1.2f);
            raised.Add(VariblesGlobal.ShowADinter);
            w.Seconds(0.2f);
        }
        // Separate counters would give true, true, false, false, true; strict alternation proves a
        // shared one.
        Assert.Equal(new[] { true, false, true, false, true }, raised);
        Assert.Equal(5, VariblesGlobal.Death);
    }
}
