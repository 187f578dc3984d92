using Creakhouse.Engine.Hosting;
using Raylib_cs;

namespace Creakhouse.Engine.Raylib.Hosting;

/// <summary>Hands the game's icon to the window and writes it as a PNG for the desktop's menus.</summary>
public static class IconPictures
{
    /// <summary>The window copies the pixels, so the pictures need not outlive the call. macOS ignores it (its icon comes from the desktop).</summary>
    internal static unsafe void SetWindowIcons(IReadOnlyList<IconImage> icons)
    {
        if (icons.Count == 0) return;
        var handles = icons.Select(i => System.Runtime.InteropServices.GCHandle.Alloc(i.Rgba, System.Runtime.InteropServices.GCHandleType.Pinned)).ToArray();
        try
        {
            var images = new Image[icons.Count];
            for (var i = 0; i < icons.Count; i++) images[i] = Wrap(icons[i], (void*)handles[i].AddrOfPinnedObject());
            fixed (Image* first = images) RL.SetWindowIcons(first, images.Length);
        }
        finally
        {
            foreach (var h in handles) h.Free();
        }
    }

    /// <summary>Writes the icon as a PNG; needs no window. Returns null on success, else why it failed.</summary>
    public static unsafe string? WritePng(IconImage icon, string path)
    {
        var full = Path.GetFullPath(path);
        try
        {
            if (Path.GetDirectoryName(full) is { Length: > 0 } dir) Directory.CreateDirectory(dir);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return $"cannot create the folder for '{full}': {ex.Message}";
        }
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        fixed (byte* pixels = icon.Rgba)
            return RL.ExportImage(Wrap(icon, pixels), full) ? null : $"could not write '{full}'";
    }

    private static unsafe Image Wrap(IconImage icon, void* pixels) => new()
    {
        Data = pixels, Width = icon.Size, Height = icon.Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
    };
}
