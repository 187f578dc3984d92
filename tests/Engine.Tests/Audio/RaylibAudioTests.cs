using System.Numerics;
using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Raylib.Audio;

namespace Creakhouse.Engine.Tests.Audio;

public class RaylibAudioTests
{
    [Fact]
    public void Opening_sound_never_fails_the_game_with_or_without_a_device()
    {
        var log = new Log { EchoToConsole = false };
        var output = RaylibAudio.TryCreate(log);
        try
        {
            Assert.NotNull(output);
            if (output is NullAudioOutput) Assert.True(log.Contains("sound is off"));
            var l = new Listening();
            l.Runtime.Audio = output;
            var s = l.Source(new Vector3(2, 0, 1), TestClips.Quiet(0.3f));
            s.PlayOneShot(TestClips.Quiet(0.2f, name: "step"));
            output.MasterVolume = 0.5f;
            l.Host.RunSeconds(0.5f);
            Assert.Equal(0.5f, output.MasterVolume);
        }
        finally
        {
            (output as IDisposable)?.Dispose();
        }
    }
}
