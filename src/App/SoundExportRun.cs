/*
 * Writes the game's sounds to a folder through SoundExport, lists on the console those whose
 * measurement is not Ok, and turns file errors into exit code 1.
 */
using Creakhouse.Game.Scenes.Sounds.Export;

namespace Creakhouse.App;

/// <summary>--export-sounds: every sound of the game into a folder, measured, then exit.</summary>
public static class SoundExportRun
{
    public static int Run(string dir, int? seed, TextWriter messages)
    {
        try
        {
            var measured = SoundExport.Write(dir, seed ?? 1);
            var faults = measured.Where(m => !m.Ok).ToList();
            Console.WriteLine($"{measured.Count} sounds written to {dir} ({SoundExport.ManifestFile}, {SoundExport.ReportFile})");
            foreach (var m in faults) Console.WriteLine($"  {m.Name}: {m.Verdict}");
            // Sounds listed as not Ok do not change the exit code; only a failed write does.
            return 0;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            messages.WriteLine($"creakhouse: cannot write the sounds to {dir}: {ex.Message}");
            return 1;
        }
    }
}
