using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Olympiad.Desktop.Platform;

/// <summary>
/// raylib's own messages (a sound device that did not open, say) go to the game's log file instead of the terminal,
/// where the game says what matters in its own words.
/// </summary>
internal sealed unsafe partial class RaylibMessages : IDisposable
{
    private const int MessageBytes = 1024;
    private static readonly Lock Gate = new();
    private static Action<string>? _sink;

    private RaylibMessages()
    {
    }

    /// <summary>Sends raylib's messages to <paramref name="sink"/> until disposed; on Windows they stay raylib's.</summary>
    public static RaylibMessages RouteTo(Action<string> sink)
    {
        if (!OperatingSystem.IsWindows())
        {
            lock (Gate)
            {
                _sink = sink;
            }
            Raylib.SetTraceLogCallback(&Forward);
        }
        return new RaylibMessages();
    }

    public void Dispose()
    {
        lock (Gate)
        {
            _sink = null;
        }
    }

    // raylib hands over a printf format and its argument list; the C library puts them together.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Forward(int level, sbyte* format, sbyte* arguments)
    {
        byte* text = stackalloc byte[MessageBytes];
        string message = FormatMessage(text, MessageBytes, format, arguments) >= 0
            ? Marshal.PtrToStringUTF8((nint)text) ?? ""
            : Marshal.PtrToStringUTF8((nint)format) ?? "";
        lock (Gate)
        {
            _sink?.Invoke($"raylib: {message}");
        }
    }

    [LibraryImport("libc", EntryPoint = "vsnprintf")]
    private static partial int FormatMessage(byte* buffer, nuint size, sbyte* format, sbyte* arguments);
}
