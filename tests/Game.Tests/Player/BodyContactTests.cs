/*
 * Walks or drops the player's capsule in a test room and reads the result from the other side: the
 * crate's velocity, the landing clip and the camera's height. Both tests let some frames pass
 * first, so that the player has settled before anything is measured.
 */
using System.Numerics;
using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Physics;
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Tests.Player;

/// <summary>What the capsule does to loose things it walks into, and how a fall ends.</summary>
public sealed class BodyContactTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Walking_into_a_loose_crate_pushes_it_but_not_a_fixed_one(bool kinematic, bool pushed)
    {
        RigidBody? body = null;
        using var w = GameWorld.PlayerRoom(s =>
        {
            var crate = s.CreateObject("crate");
            crate.Transform.Position = new Vector3(0, 0.5f, 2.5f);
            crate.Add(new BoxCollider());
            // Without gravity the crate stays at the height it was given, so any speed along Z
            // comes from the capsule.
            body = crate.Add(new RigidBody { UseGravity = false, IsKinematic = kinematic, Drag = 0.5f });
        });
        w.Frames(10);
        w.Input.Stick = new Vector2(0, 1);
        w.Seconds(1f);
        Assert.Equal(pushed, body!.Velocity.Z > 0.01f);
    }

    [Fact]
    public void A_fall_ends_with_the_landing_sound_and_a_short_dip_of_the_camera()
    {
        using var w = GameWorld.PlayerRoom();
        w.Frames(30);
        var controller = w.Player.Get<FirstPersonController>()!;
        var capsule = w.Player.Get<CharacterCapsule>()!;
        // The capsule is off while the position is written by hand and on again before the next
        // frame, so the fall starts 2 m up.
        capsule.Enabled = false;
        w.Player.Transform.Position += new Vector3(0, 2f, 0);
        capsule.Enabled = true;
        var lowest = float.MaxValue;
        var landed = false;
        // The sound and the dip are both brief, so they are sampled after each frame; looking only
        // at the end could miss them.
        for (var i = 0; i < 90; i++)
        {
            w.Frames();
            var source = w.Player.Get<AudioSource>()!;
            if (source.IsPlaying && source.Clip == controller.m_LandSound) landed = true;
            lowest = MathF.Min(lowest, w.Camera.Transform.LocalPosition.Y);
        }
        Assert.True(landed);
        // The camera rests at 0.8, so it must go below 0.77 at some point and be back at 0.8 when
        // the 90 frames are over.
        Assert.True(lowest < 0.8f - 0.03f, $"lowest camera height {lowest}");
        Assert.Equal(0.8f, w.Camera.Transform.LocalPosition.Y, 3);
        Assert.False(controller.m_Jumping);
    }
}
