using Creakhouse.Engine.Replays;
using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Replays;

/// <summary>
/// Plays a kept run back in this game: the file must be one of this version and of a level; the game's shared
/// state, its language and its progress file are put as they were when the run began (the progress in a folder of
/// its own inside the replays folder, so the player's file is never read or written by the replay), and when the
/// viewer is done everything of the viewer's comes back as it was.
/// </summary>
public static class ReplayRun
{
    /// <summary>Back to the main menu with its replay list open (the end of a replay started from the list).</summary>
    public static void BackToList(Runtime runtime)
    {
        ReplayList.OpenOnReturn = true;
        runtime.LoadSceneNow(BuildList.Names[BuildList.Main]);
    }

    /// <summary>The folder of the progress file a replay plays against, inside the replays folder.</summary>
    public const string PlayingFolder = "playing";

    /// <summary>Why this game cannot play the file, or null when it can.</summary>
    public static ReplayFileException? Refusal(Runtime runtime, ReplayFile file)
    {
        if (file.GameVersion != runtime.App.Version)
            return new ReplayFileException(ReplayProblem.OtherVersion,
                $"the replay was made by version {file.GameVersion} of the game; this is version {runtime.App.Version}, which would not play it the same");
        if (!BuildList.IsLevel(file.Start.Scene))
            return new ReplayFileException(ReplayProblem.Damaged, $"the replay starts in '{file.Start.Scene}', which is not a level of the game");
        return null;
    }

    /// <summary>
    /// A playback of the file, to be begun between two frames (by the window host, or headless by the caller);
    /// <paramref name="done"/> runs once the viewer is done and has everything back.
    /// </summary>
    public static ReplayPlayback Prepare(Runtime runtime, ReplayFile file, Action? done = null)
    {
        Viewer? viewer = null;
        Ending? ending = null;
        // Heard from the level's build on: the first scene after it is where the run went.
        void Building(string next) => ending ??= Ending.Take(runtime, next);
        return new ReplayPlayback(runtime, file)
        {
            Captions = ReplayWords.Captions(Summary(file)),
            Starting = _ =>
            {
                viewer = Viewer.Take(runtime);
                PutBack(runtime, file);
                runtime.SceneBuilding += Building;
            },
            Ending = _ =>
            {
                runtime.SceneBuilding -= Building;
                var end = ending ?? Ending.Take(runtime, "");
                return Difference(file, end);
            },
            Closed = _ =>
            {
                runtime.SceneBuilding -= Building;
                viewer?.Restore(runtime);
                try { Directory.Delete(Path.Combine(ReplayFolder.PathOf(runtime), PlayingFolder), recursive: true); }
                catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
                done?.Invoke();
            },
        };
    }

    /// <summary>What the list shows of the file's run, or null when its summary does not read.</summary>
    public static RunSummary? Summary(ReplayFile file) => RunSummary.From(k => file.Value(RunSections.Summary, k));

    // The run's own state before its level is built.
    private static void PutBack(Runtime runtime, ReplayFile file)
    {
        var folder = Path.Combine(ReplayFolder.PathOf(runtime), PlayingFolder);
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        var progress = file.Value(RunSections.Run, RunSections.ProgressAtStart) ?? "";
        ProgressFile.WriteTextInto(folder, progress);
        runtime.App.SaveFolderOverride = folder;
        SharedState.Restore(file.Section(RunSections.Start));
        runtime.App.LanguageOverride = file.Value(RunSections.Run, RunSections.Language) is { } l && DesktopSettings.IsLanguage(l) ? l : "English";
        VariblesGlobalText.FillFor(runtime);
    }

    private static string? Difference(ReplayFile file, Ending end)
    {
        var scene = file.Value(RunSections.Run, RunSections.EndScene) ?? "";
        if (end.Scene != scene) return $"the run went to '{Said(scene)}' and the replay to '{Said(end.Scene)}'";
        if (SharedState.FirstDifference(file.Section(RunSections.End), end.Shared) is { } state) return $"at the end, {state}";
        if (!SameProgress(file.Value(RunSections.Run, RunSections.ProgressAtEnd) ?? "", end.Progress)) return "at the end, the progress file differs";
        if (file.EndDraws != end.Draws) return $"the run drew {file.EndDraws} random numbers and the replay {end.Draws}";
        return null;
    }

    // A setting saved during the run is saved in the replay with the viewer's own volume, brightness and the like
    // beside it: those rows are the viewer's and say nothing of whether the replay played the run.
    private static bool SameProgress(string run, string replayed)
    {
        if (run == replayed) return true;
        try
        {
            if (System.Text.Json.Nodes.JsonNode.Parse(run) is not System.Text.Json.Nodes.JsonObject a
                || System.Text.Json.Nodes.JsonNode.Parse(replayed) is not System.Text.Json.Nodes.JsonObject b) return false;
            foreach (var key in SharedState.ViewersOwnSettings)
            {
                a.Remove(key);
                b.Remove(key);
            }
            return System.Text.Json.Nodes.JsonNode.DeepEquals(a, b);
        }
        catch (System.Text.Json.JsonException) { return false; }
    }

    private static string Said(string? scene) => string.IsNullOrEmpty(scene) ? "(stayed in the level)" : scene;

    private sealed record Ending(string Scene, List<KeyValuePair<string, string>> Shared, long Draws, string Progress)
    {
        public static Ending Take(Runtime runtime, string scene) =>
            new(scene, SharedState.Capture(), runtime.Random.Draws, ProgressFile.ReadText(runtime));
    }

    /// <summary>What the viewer had before the replay: given back, all of it, when the viewer is done.</summary>
    private sealed record Viewer(List<KeyValuePair<string, string>> Shared, string? Language, string? SaveFolder, RunStart Engine)
    {
        public static Viewer Take(Runtime runtime) =>
            new(SharedState.Capture(), runtime.App.LanguageOverride, runtime.App.SaveFolderOverride, RunStart.Take(runtime, runtime.Scene.Name));

        public void Restore(Runtime runtime)
        {
            SharedState.Restore(Shared);
            runtime.App.LanguageOverride = Language;
            runtime.App.SaveFolderOverride = SaveFolder;
            Engine.Apply(runtime);
            VariblesGlobalText.FillFor(runtime);
        }
    }
}
