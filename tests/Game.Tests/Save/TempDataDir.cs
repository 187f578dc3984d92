/*
 * Gives a test its own data folder with a runtime over it, and helpers to write and read the save
 * file as raw UTF-8. Creating it resets the static progress and disposing resets it again, so two
 * of these alive at once would disturb each other.
 */
using Creakhouse.Engine;
using Creakhouse.Game;

namespace Creakhouse.Game.Tests.Save;

/// <summary>A fresh data folder and a runtime over it, with the shared record back at its start values.</summary>
public sealed class TempDataDir : IDisposable
{
    public TempDataDir(string? language = null, int seed = 1)
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "creakhouse-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
        // Reset before the runtime is created, so it starts from the initial values.
        VariblesGlobal.ResetToInitialValuesForTests();
        Runtime = GameSetup.CreateRuntime(new RuntimeOptions { Seed = seed, DataDir = Path, Language = language });
    }

    public string Path { get; }
    public Runtime Runtime { get; }

    public string SaveFile => ProgressFile.PathOf(Runtime);
    public string StoreFolder => System.IO.Path.GetDirectoryName(SaveFile)!;

    public void WriteSave(string content)
    {
        // The store folder may not exist before the first save.
        Directory.CreateDirectory(StoreFolder);
        File.WriteAllBytes(SaveFile, System.Text.Encoding.UTF8.GetBytes(content));
    }

    public string ReadSave() => System.Text.Encoding.UTF8.GetString(File.ReadAllBytes(SaveFile));

    public void Dispose()
    {
        VariblesGlobal.ResetToInitialValuesForTests();
        // A folder that cannot be deleted is left behind rather than failing the test.
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
