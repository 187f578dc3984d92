using Raylib_cs;

namespace Creakhouse.Engine.Raylib.Hosting;

/// <summary>Full screen on F11 or Alt+Enter, and the window's size and state reported to the runtime.</summary>
internal sealed class WindowController
{
    public void Update(Runtime runtime)
    {
        ToggleOnKeys();
        runtime.Screen.FullScreen = RL.IsWindowState(ConfigFlags.BorderlessWindowMode) || RL.IsWindowFullscreen();
        runtime.Screen.Width = RL.GetScreenWidth();
        runtime.Screen.Height = RL.GetScreenHeight();
    }

    /// <summary>F11 or Alt+Enter (during a replay the game's screen stays the size the run had, so only this runs).</summary>
    public static void ToggleOnKeys()
    {
        var alt = RL.IsKeyDown(KeyboardKey.LeftAlt) || RL.IsKeyDown(KeyboardKey.RightAlt);
        if (RL.IsKeyPressed(KeyboardKey.F11) || (alt && (RL.IsKeyPressed(KeyboardKey.Enter) || RL.IsKeyPressed(KeyboardKey.KpEnter))))
            RL.ToggleBorderlessWindowed();
    }

    /// <summary>Nothing is drawn while minimised (or shrunk to nothing); the game keeps running.</summary>
    public static bool CanDraw => !RL.IsWindowMinimized() && !RL.IsWindowHidden() && RL.GetScreenWidth() > 0 && RL.GetScreenHeight() > 0;
}
