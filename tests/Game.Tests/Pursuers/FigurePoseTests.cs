using System.Numerics;
using Creakhouse.Engine.Animation;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Pursuers;
using Creakhouse.Game.Scenes.Kit;
using Creakhouse.Game.Scenes.Pursuers;

namespace Creakhouse.Game.Tests.Pursuers;

/// <summary>
/// What the pursuers' figures show at a desktop frame rate (60 frames a second over 50 physics steps, so one
/// frame in six moves nobody): a steady walk, an idle pose only when they really stand, and no stun pose
/// once the dog is up again.
/// </summary>
public sealed class FigurePoseTests
{
    private const float Frame = 1f / 60f;
    private static readonly Vector3 Start = new(12f, 0f, 12f);
    private static readonly Vector3 FarAway = new(-14f, 0f, 14f);

    /// <summary>A pursuer of <paramref name="who"/> walking from <see cref="Start"/> towards <see cref="FarAway"/>, the player hidden from it.</summary>
    private static (GameWorld World, Pursuer Pursuer) Walking(string who, Action<Scene>? extra = null)
    {
        Pursuer? p = null;
        var w = GameWorld.Pursuers(s =>
        {
            extra?.Invoke(s);
            if (who == "granny")
            {
                HumanMa.PositionGo = FarAway;
                p = PursuerRigs.Granny(s, Start);
            }
            else
            {
                // Before the chapter's trigger the dog trails the grandpa: here a marker far across the floor.
                LevelKit.Marker(s, "GrandPA", FarAway);
                p = PursuerRigs.Dog(s, Start);
            }
        }, frame: Frame);
        VariblesGlobal.PlayerHide = 1;
        return (w, p!);
    }

    private static PursuerPoseKind Shown(Pursuer p) => p.Object.Get<PursuerPose>()!.Kind;

    [Theory]
    [InlineData("granny", "idle")]
    [InlineData("dog", "isIdle")]
    public void A_walking_pursuer_keeps_its_gait_through_the_frames_without_a_physics_step(string who, string idle)
    {
        var (w, p) = Walking(who);
        using (w)
        {
            // Up to speed first: setting off is slower than the stuck check's step.
            w.Seconds(1f);
            var flaggedIdle = 0;
            for (var i = 0; i < 60; i++)
            {
                w.Frames();
                Assert.Equal(0, p.State);
                if (p.AnimT2 == idle) flaggedIdle++;
                Assert.NotEqual(PursuerPoseKind.Idle, Shown(p));
            }
            // The stuck check still calls those frames idle: only the figure holds its walk through them.
            Assert.InRange(flaggedIdle, 5, 15);
        }
    }

    [Fact]
    public void A_granny_stopped_by_a_wall_stands_idle_within_a_fraction_of_a_second()
    {
        // Her target lies inside a closed pen: she walks to its wall and can go no nearer.
        var pen = new Material { Color = Color.Rgb(90, 90, 90) };
        var (w, p) = Walking("granny", s =>
        {
            var c = new Vector3(4f, 1f, 12f);
            LevelKit.Block(s, "PenN", c + new Vector3(0f, 0f, 3f), new Vector3(6.2f, 2f, 0.2f), pen);
            LevelKit.Block(s, "PenS", c + new Vector3(0f, 0f, -3f), new Vector3(6.2f, 2f, 0.2f), pen);
            LevelKit.Block(s, "PenE", c + new Vector3(3f, 0f, 0f), new Vector3(0.2f, 2f, 6.2f), pen);
            LevelKit.Block(s, "PenW", c + new Vector3(-3f, 0f, 0f), new Vector3(0.2f, 2f, 6.2f), pen);
        });
        using (w)
        {
            HumanMa.PositionGo = new Vector3(4f, 0f, 12f);
            w.Seconds(0.5f);
            Assert.Equal(PursuerPoseKind.Walk, Shown(p));
            var last = p.Transform.Position;
            var stoodFor = 0f;
            for (var i = 0; i < 60 * 6 && stoodFor < 0.5f; i++)
            {
                w.Frames();
                var at = p.Transform.Position;
                stoodFor = Vector3.Distance(at, last) < Pursuer.StuckStep ? stoodFor + Frame : 0f;
                last = at;
            }
            Assert.True(stoodFor >= 0.5f, $"she never came to a stop (at {p.Transform.Position})");
            Assert.Equal(0, p.State);
            Assert.Equal("idle", p.AnimT2);
            Assert.Equal(PursuerPoseKind.Idle, Shown(p));
        }
    }

    [Fact]
    public void The_dog_gets_up_from_its_stun_and_walks_in_its_walking_pose()
    {
        var (w, p) = Walking("dog");
        using (w)
        {
            w.Seconds(0.5f);
            Place.Bullet(w, p);
            w.Frames(3);
            Assert.Equal(2, p.State);
            w.Seconds(0.5f);
            Assert.Equal(PursuerPoseKind.Stunned, Shown(p));
            w.Seconds(DogGrandpa.StunTime + 0.5f);
            var anim = p.Object.Get<Animator>()!;
            Assert.Equal(0, p.State);
            Assert.False(anim.GetBool("die"));
            Assert.True(anim.GetBool("isWalking"));
            Assert.Equal(PursuerPoseKind.Walk, Shown(p));
        }
    }
}
