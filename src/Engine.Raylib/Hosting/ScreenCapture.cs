using Raylib_cs;

namespace Creakhouse.Engine.Raylib.Hosting;

/// <summary>Writes what has been drawn this frame to a PNG (before the buffers swap).</summary>
internal static class ScreenCapture
{
    /// <summary>The pixels drawn so far this frame (before the buffers swap).</summary>
    public static unsafe ScreenPixels Read()
    {
        Rlgl.DrawRenderBatchActive();
        var image = RL.LoadImageFromScreen();
        try
        {
            if (!RL.IsImageValid(image)) throw new NativeLoadException("the screen image", "could not read the screen");
            RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var bytes = new byte[image.Width * image.Height * 4];
            new ReadOnlySpan<byte>(image.Data, bytes.Length).CopyTo(bytes);
            return new ScreenPixels(image.Width, image.Height, bytes);
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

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
