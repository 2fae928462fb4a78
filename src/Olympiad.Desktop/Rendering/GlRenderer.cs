using System.Runtime.InteropServices;

namespace Olympiad.Desktop.Rendering;

/// <summary>Which OpenGL renderer draws the window, as the driver names it, and whether it is the CPU drawing.</summary>
internal static class GlRenderer
{
    private const uint GlRendererName = 0x1F01;

    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "software rasterizer", "lavapipe", "gdi generic"];

    private static string LibraryName =>
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1";

    /// <summary>The renderer of the current context, or "" when the driver cannot be asked.</summary>
    public static unsafe string Name()
    {
        if (!NativeLibrary.TryLoad(LibraryName, out nint library) || !NativeLibrary.TryGetExport(library, "glGetString", out nint export))
        {
            return "";
        }
        var getString = (delegate* unmanaged<uint, nint>)export;
        return Marshal.PtrToStringUTF8(getString(GlRendererName)) ?? "";
    }

    public static bool IsSoftware(string renderer) => SoftwareNames.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
}
