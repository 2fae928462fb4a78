using System.Runtime.InteropServices;

namespace Olympiad.Desktop.Platform;

/// <summary>Asks an X server whether it takes clients, the way the window library will, without crashing when it does not.</summary>
internal static unsafe class X11Display
{
    /// <summary>True when the display answers, false when it does not, null when there is no X library here to ask.</summary>
    public static bool? Answers(string display)
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out nint library))
        {
            return null;
        }
        try
        {
            if (!NativeLibrary.TryGetExport(library, "XOpenDisplay", out nint open) || !NativeLibrary.TryGetExport(library, "XCloseDisplay", out nint close))
            {
                return null;
            }
            nint name = Marshal.StringToCoTaskMemUTF8(display);
            try
            {
                nint connection = ((delegate* unmanaged<nint, nint>)open)(name);
                if (connection == 0)
                {
                    return false;
                }
                ((delegate* unmanaged<nint, int>)close)(connection);
                return true;
            }
            finally
            {
                Marshal.FreeCoTaskMem(name);
            }
        }
        finally
        {
            NativeLibrary.Free(library);
        }
    }
}
