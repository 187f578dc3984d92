namespace Creakhouse.App;

/// <summary>How a run begins, the same for the window and headless: the script is read, the first scene loaded.</summary>
internal static class RunStart
{
    /// <summary>The script's text, or null without one; <paramref name="problem"/> says why it could not be read.</summary>
    public static string? ReadScript(LaunchOptions o, out string? problem)
    {
        problem = null;
        if (o.Script == null) return null;
        try { return File.ReadAllText(o.Script); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            problem = $"cannot read the script: {ex.Message}";
            return null;
        }
    }

    /// <summary>Why the first scene could not be built (none in the build list, an unknown name), without building it.</summary>
    public static string? FirstSceneProblem(Runtime runtime, LaunchOptions o)
    {
        if (o.Script != null && o.Scene == null) return null;
        var name = o.Scene ?? runtime.Scenes.NameAt(0);
        if (name == null) return "the game has no scenes";
        return runtime.Scenes.IndexOf(name) >= 0 ? null : $"there is no scene '{name}'";
    }

    /// <summary>
    /// Loads the scene the run starts in; null when done, else why not. A script starts before any scene, as
    /// the test harness starts it, so that its own first line (<c>scene main</c>) is the first visit; with
    /// --scene the script starts in that scene.
    /// </summary>
    public static string? LoadFirstScene(Runtime runtime, LaunchOptions o)
    {
        if (o.Script != null && o.Scene == null) return null;
        var name = o.Scene ?? runtime.Scenes.NameAt(0);
        if (name == null) return "the game has no scenes";
        return runtime.LoadSceneNow(name) ? null : $"there is no scene '{name}'";
    }
}
