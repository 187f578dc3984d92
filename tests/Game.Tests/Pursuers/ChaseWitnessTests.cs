using System.Numerics;
using Creakhouse.Game.Items;
using Creakhouse.Game.Pursuers;
using Creakhouse.Game.Scenes.Pursuers;

namespace Creakhouse.Game.Tests.Pursuers;

/// <summary>
/// How a capture is told: who caught the player, from how far it first saw them or which noise brought it, and
/// how long the chase lasted from that moment; a chase lost for more than ten seconds starts afresh.
/// </summary>
public sealed class ChaseWitnessTests
{
    [Fact]
    public void A_capture_after_a_sighting_tells_the_first_distance_and_the_time_since()
    {
        HumanMa? ma = null;
        using var w = GameWorld.Pursuers(s => ma = PursuerRigs.Granny(s, new Vector3(0f, 0f, -20f)));
        Place.Facing(ma!, w, 6f, 0f);
        w.Frames();
        var seen = w.Runtime.Time.Time;

        var caughtAt = RunUntilCaught(w, ma!);

        var story = ChaseWitness.LastCapture;
        Assert.NotNull(story);
        Assert.Equal((PursuerKind.Granny, Noise.None, null), (story.Who, story.BroughtBy, story.SeenFrom));
        Assert.InRange(story.Distance, 5.9f, 6.1f);
        Assert.InRange(story.Seconds, caughtAt - seen - GameWorld.PursuersDt, caughtAt - seen + GameWorld.PursuersDt);
        Assert.StartsWith("The granny caught you.\nFirst saw you 6 m away\nThe chase lasted", story.Tell("English"));
    }

    [Fact]
    public void A_capture_that_a_noise_began_tells_the_noise_and_the_time_since_it()
    {
        HumanMa? ma = null;
        using var w = GameWorld.Pursuers(s => ma = PursuerRigs.Granny(s, new Vector3(0f, 0f, -14f), yaw: 180f));
        w.Frames();
        NoiseLure.At(w.Player, Game.Player.HudText.CaptionGrannyHearsBarrel);
        var heard = w.Runtime.Time.Time;

        var caughtAt = RunUntilCaught(w, ma!);

        var story = ChaseWitness.LastCapture!;
        Assert.Equal(Noise.Barrel, story.BroughtBy);
        Assert.InRange(story.Seconds, caughtAt - heard - 2 * GameWorld.PursuersDt, caughtAt - heard + GameWorld.PursuersDt);
        Assert.Contains("Brought by: a barrel breaking", story.Tell("English"));
    }

    [Theory]
    [InlineData(5f, 6f)]   // out of sight a while: still the same chase, told from its first sight
    [InlineData(11f, 3f)]  // lost for longer than ten seconds: the second sighting begins a new one
    public void A_chase_lost_for_long_starts_again_at_the_next_sight(float unseen, float toldDistance)
    {
        HumanMa? ma = null;
        using var w = GameWorld.Pursuers(s => ma = PursuerRigs.Granny(s, new Vector3(0f, 0f, -20f)));
        Place.Facing(ma!, w, 6f, 0f);
        w.Frames();
        VariblesGlobal.PlayerHide = 1; // hidden: she sees nothing
        w.Seconds(unseen);
        VariblesGlobal.PlayerHide = 0;
        Place.Facing(ma!, w, 3f, 0f);
        w.Frames();

        RunUntilCaught(w, ma!);

        Assert.InRange(ChaseWitness.LastCapture!.Distance, toldDistance - 0.1f, toldDistance + 0.1f);
    }

    private static float RunUntilCaught(GameWorld w, Pursuer p)
    {
        for (var i = 0; i < 1500 && p.State != 3; i++) w.Frames();
        Assert.Equal(3, p.State);
        return w.Runtime.Time.Time;
    }
}
