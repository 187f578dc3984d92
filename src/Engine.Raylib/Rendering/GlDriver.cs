using System.Runtime.InteropServices;

namespace Creakhouse.Engine.Raylib.Rendering;

/// <summary>
/// The few OpenGL calls raylib does not pass on: which renderer draws (a software one is told apart, so the game
/// can spare it), and a flush that hands the draws so far to the driver. Looked up in the system's OpenGL library
/// once the window's context exists; where a call cannot be found it does nothing.
/// </summary>
internal static unsafe class GlDriver
{
    private const uint GlRenderer = 0x1F01;

    private static bool _loaded;
    private static delegate* unmanaged<void> _flush;
    private static delegate* unmanaged<uint, byte*> _getString;

    /// <summary>The driver's name for the renderer ("llvmpipe (LLVM 15.0.6, 256 bits)", a GPU's name); empty when unknown.</summary>
    public static string RendererName
    {
        get
        {
            Load();
            if (_getString == null) return "";
            var s = _getString(GlRenderer);
            return s == null ? "" : Marshal.PtrToStringUTF8((nint)s) ?? "";
        }
    }

    /// <summary>True when the pictures are drawn by the processor rather than a graphics card.</summary>
    public static bool IsSoftware => Engine.Rendering.RenderScale.IsSoftware(RendererName);

    /// <summary>
    /// Sends the draws so far on their way. A software renderer starts shading them on its other threads while
    /// this one goes on with the next draws, instead of waiting for the end of the frame.
    /// </summary>
    public static void Flush()
    {
        Load();
        if (_flush != null) _flush();
    }

    private static void Load()
    {
        if (_loaded) return;
        _loaded = true;
        foreach (var name in LibraryNames())
        {
            if (!NativeLibrary.TryLoad(name, out var lib)) continue;
            if (NativeLibrary.TryGetExport(lib, "glFlush", out var flush)) _flush = (delegate* unmanaged<void>)flush;
            if (NativeLibrary.TryGetExport(lib, "glGetString", out var getString)) _getString = (delegate* unmanaged<uint, byte*>)getString;
            if (_flush != null) return;
        }
    }

    private static IEnumerable<string> LibraryNames()
    {
        if (OperatingSystem.IsWindows()) yield return "opengl32.dll";
        else if (OperatingSystem.IsMacOS()) yield return "/System/Library/Frameworks/OpenGL.framework/OpenGL";
        else
        {
            yield return "libGL.so.1";
            yield return "libOpenGL.so.0";
            yield return "libGL.so";
        }
    }
}
