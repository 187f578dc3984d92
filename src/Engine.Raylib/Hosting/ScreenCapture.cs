using Raylib_cs;

namespace Creakhouse.Engine.Raylib.Hosting;

/// <summary>Writes what has been drawn this frame to a PNG (before the buffers swap).</summary>
internal static class ScreenCapture
{
    /// <summary>Returns null on success, else why it failed.</summary>
    public static string? WritePng(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var full = Path.GetFullPath(path);
        var dir = Path.GetDirectoryName(full);
        try
        {
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        }
        catch (Exception ex)
        {
            return $"cannot create the folder for '{full}': {ex.Message}";
        }
        var image = RL.LoadImageFromScreen();
        try
        {
            if (!RL.IsImageValid(image)) return "could not read the screen";
            return RL.ExportImage(image, full) ? null : $"could not write '{full}'";
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }
}
