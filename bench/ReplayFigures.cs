using Creakhouse.Engine.Replays;
using Creakhouse.Game.Replays;

namespace Creakhouse.Bench;

/// <summary>
/// `-- --replay-figures`: the size of the replay file of three minutes of a desk player's run (with the game's
/// sections as a real run writes them), and the bytes that recording allocated over those frames once its buffer
/// had grown, counted by the runtime's allocation counter.
/// </summary>
internal static class ReplayFigures
{
    public const int ThreeMinutes = 3 * 60 * 60;

    public static void Print(TextWriter o)
    {
        var runtime = new Runtime(new RuntimeOptions { Seed = 1, DataDir = Path.GetTempPath() });
        runtime.Log.EchoToConsole = false;
        runtime.Scenes.Register("game", _ => { });
        var events = new List<PointerEvent>();
        long Record(int frames)
        {
            var player = new DesktopPlayer(7);
            runtime.Recording.Begin("game");
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                runtime.Recording.Frame(player.Next(runtime.Input));
                runtime.Input.EndFrame();
                runtime.Input.TakeEvents(events);
                events.Clear();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Record(ThreeMinutes); // the buffer grows to a run's size once
        var allocated = Record(ThreeMinutes);
        var run = runtime.Recording.Finish()!;
        var sections = new Dictionary<string, IReadOnlyList<KeyValuePair<string, string>>>
        {
            ["start"] = SharedState.Capture(),
            ["end"] = SharedState.Capture(),
        };
        var bytes = ReplayFormat.Write(ReplayFile.From(run, runtime.App.Version, sections));
        o.WriteLine($"three minutes of a desk player ({ThreeMinutes} frames): frames {run.Frames.Length / 1024.0:0.0} KB raw, file {bytes.Length / 1024.0:0.0} KB");
        o.WriteLine($"recording allocated {allocated} B over {ThreeMinutes} frames ({allocated / (double)ThreeMinutes:0.###} B a frame)");
    }
}
