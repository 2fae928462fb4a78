using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Olympiad.Desktop.Platform;

/// <summary>
/// raylib's own messages (a sound device that did not open, say) go to the game's log file instead of the terminal,
/// where the game says what matters in its own words. A watcher may look at each line first: the window's opening
/// watches for the window library failing to start.
/// </summary>
internal static unsafe class RaylibMessages
{
    private static readonly Lock Gate = new();
    private static Action<string>? _sink;
    private static Action<string>? _watcher;

    /// <summary>Sends raylib's messages to <paramref name="sink"/> until the returned scope ends.</summary>
    public static IDisposable RouteTo(Action<string> sink)
    {
        lock (Gate)
        {
            _sink = sink;
        }
        Listen();
        return new Scope(() => _sink = null);
    }

    /// <summary>Shows each of raylib's messages to <paramref name="watcher"/> until the returned scope ends.</summary>
    public static IDisposable Watch(Action<string> watcher)
    {
        lock (Gate)
        {
            _watcher = watcher;
        }
        Listen();
        return new Scope(() => _watcher = null);
    }

    private static void Listen() => Raylib.SetTraceLogCallback(&Forward);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Forward(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        Action<string>? watcher, sink;
        lock (Gate)
        {
            (watcher, sink) = (_watcher, _sink);
        }
        watcher?.Invoke(message);
        sink?.Invoke($"raylib: {message}");
    }

    private sealed class Scope(Action end) : IDisposable
    {
        public void Dispose()
        {
            lock (Gate)
            {
                end();
            }
        }
    }
}
