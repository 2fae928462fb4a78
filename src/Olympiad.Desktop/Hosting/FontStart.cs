using Olympiad.Desktop.Platform;
using Olympiad.Desktop.Text;
using Olympiad.Engine;
using Olympiad.Game.Localisation;

namespace Olympiad.Desktop.Hosting;

/// <summary>
/// The fonts, found, read and baked (or taken from the cache) on a worker thread while the window opens, since only
/// making their texture needs the window. What the work has to say is kept and written on the main thread once it is
/// done, so the log is only ever written from one thread.
/// </summary>
internal sealed class FontStart
{
    private readonly List<LogLine> _messages = [];
    private readonly Task<FontPageImage?> _page;

    /// <summary>Starts the work; <paramref name="cacheFolder"/> is the user's cache folder, or null when the system names none.</summary>
    public FontStart(string? cacheFolder)
    {
        _page = Task.Run(() => FontSet.Prepare(
            FontLocator.Find(),
            FontCodepoints.ForGame(GameTextsContainer.ShippedTexts.AllTexts),
            cacheFolder is null ? null : new FontPageCache(cacheFolder, Keep(LogLevel.Info)),
            Keep(LogLevel.Warning)));
    }

    /// <summary>Waits for the work, writes what it said to <paramref name="files"/> and makes the fonts' texture; needs the window.</summary>
    public FontSet Open(DesktopFiles files)
    {
        using var page = _page.GetAwaiter().GetResult();
        lock (_messages)
        {
            _messages.ForEach(files.Write);
        }
        return FontSet.Open(page);
    }

    private Action<string> Keep(LogLevel level) => message =>
    {
        lock (_messages)
        {
            _messages.Add(new LogLine(level, message, 0));
        }
    };
}
