namespace Creakhouse.Engine.Raylib.Hosting;

/// <summary>
/// A window driven frame by frame from outside — an automation script plays the game in it and takes
/// screenshots of what it drew. The script is the only input: the mouse and keys are not polled.
/// </summary>
public static class ScriptedWindow
{
    /// <summary>
    /// Opens the window and hands <paramref name="drive"/> two callbacks: one frame (a runtime frame at
    /// <paramref name="frameDuration"/>, then drawing) and a screenshot of the next drawn frame (true when written).
    /// Returns what <paramref name="drive"/> returns, or 2 without a display, 1 when a native load fails.
    /// </summary>
    public static int Run(Runtime runtime, RaylibHostOptions options, float frameDuration, Func<Action, Func<string, bool>, int> drive)
    {
        var messages = options.Messages ?? Console.Error;
        if (!DisplayCheck.HasDisplay())
        {
            messages.WriteLine(DisplayCheck.NoDisplayMessage);
            return 2;
        }
        using var window = Hosting.NativeWindow.Open(options, messages);
        if (window == null) return 2;
        try
        {
            using var session = new Hosting.RenderSession(runtime.Log);
            session.NameRendererTo(runtime);
            var controller = new Hosting.WindowController();

            void Frame()
            {
                if (RL.WindowShouldClose()) return;
                if (runtime.Playback is { } replay) replay.StepUnwatched();
                else
                {
                    controller.Update(runtime);
                    runtime.Frame(frameDuration);
                }
                RL.BeginDrawing();
                if (Hosting.WindowController.CanDraw) session.Draw(runtime);
                RL.EndDrawing();
            }

            // The screen as the last frame left it, drawn once more: a screenshot does not move game time,
            // so a script plays the same in the window as headless.
            bool Screenshot(string path)
            {
                var error = "the window closed";
                if (!RL.WindowShouldClose())
                {
                    RL.BeginDrawing();
                    if (Hosting.WindowController.CanDraw) session.Draw(runtime);
                    error = Hosting.ScreenCapture.WritePng(path);
                    RL.EndDrawing();
                }
                if (error != null) messages.WriteLine($"Creakhouse: screenshot failed: {error}");
                else messages.WriteLine($"screenshot written to {Path.GetFullPath(path)}");
                return error == null;
            }

            return drive(Frame, Screenshot);
        }
        catch (NativeLoadException ex)
        {
            messages.WriteLine($"Creakhouse: {ex.Message}");
            return 1;
        }
    }
}
