namespace Creakhouse.Tests;

/// <summary>
/// A folder of one test's own in the temp folder, removed with everything in it when the test ends. Every folder
/// a test makes lies inside the folder of this run of the suite, under a name no other run shares (several runs
/// may share a machine); that folder goes when the run ends, so a test that keeps a runtime for a whole class
/// (<see cref="ForRun"/>) leaves nothing behind either.
/// </summary>
public sealed class TestFolder : IDisposable
{
    /// <summary>This run's own folder in the temp folder.</summary>
    public static string RunRoot { get; } = MakeRunRoot();

    public TestFolder(string purpose) => Path = ForRun(purpose);

    public string Path { get; }

    /// <summary>A new folder inside this run's folder, removed when the run ends.</summary>
    public static string ForRun(string purpose)
    {
        var path = NewPath(purpose);
        Directory.CreateDirectory(path);
        return path;
    }

    /// <summary>A path for a new folder inside this run's folder, not made yet (for what must make it itself).</summary>
    public static string NewPath(string purpose) => System.IO.Path.Combine(RunRoot, $"{purpose}-{Guid.NewGuid():N}");

    public override string ToString() => Path;

    public void Dispose() => Remove(Path);

    private static string MakeRunRoot()
    {
        var root = System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"creakhouse-tests-{Guid.NewGuid():N}");
        Directory.CreateDirectory(root);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Remove(root);
        return root;
    }

    private static void Remove(string path)
    {
        try { Directory.Delete(path, recursive: true); }
        catch (DirectoryNotFoundException) { }
    }
}
