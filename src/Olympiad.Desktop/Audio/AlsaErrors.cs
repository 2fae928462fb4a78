using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Olympiad.Desktop.Audio;

/// <summary>
/// ALSA prints every step of a failed device search to the terminal (some thirty lines when there is no sound card);
/// the game says in one line that it plays silent, so the library's own error messages are dropped.
/// </summary>
internal static unsafe partial class AlsaErrors
{
    private const string Library = "libasound.so.2";

    /// <summary>Drops ALSA's error messages from here on; a system without ALSA has none to drop.</summary>
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            _ = SetHandler(&Ignore);
        }
        catch (DllNotFoundException)
        {
        }
        catch (EntryPointNotFoundException)
        {
        }
    }

    // ALSA's handler takes a printf format and its arguments after it; they are left unread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(sbyte* file, int line, sbyte* function, int error, sbyte* format)
    {
    }

    [LibraryImport(Library, EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetHandler(delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void> handler);
}
