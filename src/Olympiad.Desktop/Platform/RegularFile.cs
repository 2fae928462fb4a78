using System.Runtime.InteropServices;

namespace Olympiad.Desktop.Platform;

/// <summary>
/// Whether a path is a regular file and not a device or a pipe, which a reader would never finish (/dev/zero) or
/// would wait on forever (a FIFO with no writer). Asked of the system with statx, whose layout is the same on every
/// Linux machine; elsewhere every path counts as regular.
/// </summary>
internal static unsafe partial class RegularFile
{
    private const int CurrentFolder = -100;
    private const uint WantType = 0x1;
    private const int ModeOffset = 28;
    private const ushort TypeMask = 0xF000;
    private const ushort Regular = 0x8000;

    public static bool Check(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }
        byte* buffer = stackalloc byte[256];
        // A path that cannot be asked about (missing, say) is left to the reader to report.
        if (Statx(CurrentFolder, path, 0, WantType, buffer) != 0)
        {
            return true;
        }
        ushort mode = *(ushort*)(buffer + ModeOffset);
        return (mode & TypeMask) == Regular;
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, byte* result);
}
