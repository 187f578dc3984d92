using System.Diagnostics;
using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Raylib.Audio;
using Creakhouse.Engine.Raylib.Input;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.Replays;

namespace Creakhouse.Engine.Raylib.Hosting;

/// <summary>
/// The window host: opens the "Creakhouse" window and runs the frame loop — input into the runtime, the
/// runtime's frame, then the 3D view and the interface drawn from what the scene holds.
/// Exit codes: 0 done, 1 a failure (named on the message stream), 2 no display.
/// </summary>
public static class RaylibHost
{
    public const string Title = "Creakhouse";

    public static int Run(Runtime runtime, RaylibHostOptions options)
    {
        var messages = options.Messages ?? Console.Error;
        if (!DisplayCheck.HasDisplay())
        {
            messages.WriteLine(DisplayCheck.NoDisplayMessage);
            return 2;
        }
        // The first scene is built (and its static geometry merged and lit) while the window and its drawing
        // things are made: the two take about as long, and the player waits for the longer alone.
        var queue = new RenderQueue();
        var opening = options.WhileOpening is { } work
            ? Task.Run(() =>
            {
                var code = work();
                if (code == 0) queue.Prepare(runtime.Scene);
                return code;
            })
            : null;
        using var window = NativeWindow.Open(options, messages);
        if (window == null)
        {
            opening?.Wait();
            return 2;
        }
        IAudioOutput? ownAudio = null;
        try
        {
            using var session = new RenderSession(runtime.Log, queue);
            session.NameRendererTo(runtime);
            if (opening != null)
            {
                session.Scene.WarmUp(() => !opening.IsCompleted);
                if (opening.GetAwaiter().GetResult() is var built and not 0) return built;
            }
            // Sound is the audio layer's; open the device unless the caller already chose an output.
            ownAudio = runtime.Audio is NullAudioOutput && !options.BenchRender ? RaylibAudio.TryCreate(runtime.Log) : null;
            if (ownAudio != null) runtime.Audio = ownAudio;
            if (options.BenchRender) return RenderBench.Run(runtime, session, options, Console.Out);
            return Loop(runtime, session, options, messages);
        }
        catch (NativeLoadException ex)
        {
            opening?.Wait();
            messages.WriteLine($"Creakhouse: {ex.Message}");
            return 1;
        }
        finally
        {
            if (ownAudio != null)
            {
                runtime.Audio = NullAudioOutput.Instance;
                (ownAudio as IDisposable)?.Dispose();
            }
        }
    }

    private static int Loop(Runtime runtime, RenderSession session, RaylibHostOptions options, TextWriter messages)
    {
        var input = new InputPoller(new RaylibInputDevices());
        // While a replay plays the person at the keys is its viewer: their input goes to the replay's controls.
        var viewerPoller = new InputPoller(new RaylibInputDevices());
        var viewerInput = new InputState();
        var viewerEvents = new List<PointerEvent>();
        ReplayViewer? viewer = null;
        using var replayPicture = new ReplayPicture();
        var controller = new WindowController();
        var fixedStep = options.ScreenshotPath != null ? 1f / 60f : 0f; // a screenshot run replays the same frames
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds;
        var appliedFrameRate = -1;
        for (var frame = 0; options.Frames <= 0 || frame < options.Frames; frame++)
        {
            if (RL.WindowShouldClose() || runtime.App.QuitRequested) break;
            // The game may ask for another frame cap (the frame-rate overlay lifts it); screenshot runs go flat out.
            if (fixedStep == 0 && runtime.App.TargetFrameRate != appliedFrameRate)
            {
                appliedFrameRate = runtime.App.TargetFrameRate;
                RL.SetTargetFPS(Math.Max(0, appliedFrameRate));
            }
            var now = clock.Elapsed.TotalSeconds;
            var dt = fixedStep > 0 ? fixedStep : (float)(now - last);
            last = now;
            if (runtime.Playback is { } playback)
            {
                if (viewer?.Playback != playback)
                {
                    viewer = new ReplayViewer(playback);
                    playback.Begin();
                    if (options.ReplaySpeed is { } speed) playback.Speed = speed;
                }
                WindowController.ToggleOnKeys();
                viewerPoller.Poll(viewerInput, dt);
                viewer.Update(viewerInput, RL.GetScreenWidth(), RL.GetScreenHeight(), dt);
                viewerInput.TakeEvents(viewerEvents);
                viewerEvents.Clear();
                viewerInput.EndFrame();
                if (viewer.Done)
                {
                    playback.Close();
                    // The keys and the button the viewer still holds belong to the replay: the game takes them as
                    // held, not as pressed, so the click that left the replay does not press what lies under it.
                    input.Poll(runtime, 0f);
                    runtime.Input.TakeEvents(viewerEvents);
                    viewerEvents.Clear();
                    runtime.Input.EndFrame();
                }
            }
            else
            {
                viewer = null;
                controller.Update(runtime);
                input.Poll(runtime, dt);
                runtime.Frame(dt);
            }

            var lastFrame = options.Frames > 0 && frame == options.Frames - 1;
            RL.BeginDrawing();
            if (!WindowController.CanDraw) Thread.Sleep(15); // minimised: keep the game going without spinning
            else if (viewer != null && runtime.Playback == viewer.Playback) replayPicture.Draw(runtime, session, viewer);
            else session.Draw(runtime);
            if (lastFrame && options.ScreenshotPath != null)
            {
                var error = ScreenCapture.WritePng(options.ScreenshotPath);
                RL.EndDrawing();
                if (error != null) { messages.WriteLine($"Creakhouse: screenshot failed: {error}"); return 1; }
                messages.WriteLine($"screenshot written to {Path.GetFullPath(options.ScreenshotPath)}");
                return 0;
            }
            RL.EndDrawing();
            // How long the player waited for a picture: the log says it, to compare machines and builds.
            if (frame == 0) runtime.Log.Info($"first frame drawn {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds:0.00} s after the start");
        }
        return 0;
    }
}
