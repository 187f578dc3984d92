/*
 * Drives the player rig with stick input in a bare scene and listens to the mixed output, so the
 * whole way from input through movement to audible samples is covered. The order matters: the
 * mixing output is put in place before the scene loads, the rig settles in silence, and only then
 * is the stick pushed.
 */
using System.Numerics;
using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Hosting;
using Creakhouse.Engine.Physics;
using Creakhouse.Game.Player;
using Creakhouse.Game.Scenes.Player;
using Creakhouse.Game.Scenes.Sounds;

namespace Creakhouse.Game.Tests.Sounds;

public class PlayerSoundTests
{
    [Fact]
    public void The_player_walking_on_the_stick_is_heard_stepping_on_wood()
    {
        GameStatics.Reset();
        var rt = GameSetup.CreateRuntime(new RuntimeOptions { Seed = 1, DataDir = TestFolder.ForRun("runtime") });
        var output = new MixingAudioOutput();
        rt.Audio = output;
        // The floor is centred at -0.5 and 1 high, so its top lies at y = 0, where the player is
        // built.
        rt.LoadSceneNow("walk", scene =>
        {
            var floor = scene.CreateObject("Floor");
            floor.IsStatic = true;
            floor.Transform.Position = new Vector3(0, -0.5f, 0);
            floor.Transform.LocalScale = new Vector3(200, 1, 200);
            floor.Add(new BoxCollider());
            PlayerRig.Build(scene, Vector3.Zero);
        });
        var host = new HeadlessHost(rt);
        var steps = rt.Scene.Find("FPSController")!.Get<FirstPersonController>()!.m_FootstepSounds;
        var wood = ClipNames.Footsteps.Select(rt.Clips.Get).ToList();
        Assert.All(steps, s => Assert.Contains(s, wood));

        // The mixer is pulled one frame's worth at a time, as the device would.
        var perFrame = new float[(int)(AudioClip.SampleRate * host.FrameDuration) * AudioMixer.Channels];
        // Runs the game and the mixer in step and returns the largest absolute sample over both
        // channels' data; 0 means nothing at all was heard.
        float Listen(int frames)
        {
            var loudest = 0f;
            for (var i = 0; i < frames; i++)
            {
                host.Frame();
                output.Mixer.Render(perFrame);
                foreach (var x in perFrame) loudest = Math.Max(loudest, MathF.Abs(x));
            }
            return loudest;
        }

        Listen(60); // settling onto the floor may land with a thud
        // Exact silence while standing still proves that the sound heard next comes from walking.
        Assert.Equal(0f, Listen(60));
        rt.Input.Stick = new Vector2(0, 1);
        Assert.True(Listen(180) > 0.05f, "no footstep heard while walking");
    }
}
