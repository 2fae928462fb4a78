using System.Reflection;
using Olympiad.Engine;

namespace Olympiad.Desktop.Platform;

/// <summary>The machine the game runs on: its locale (or the one the command line chose), the window, links and quitting.</summary>
internal sealed class DesktopDevice : IDevice
{
    private readonly IWindowMetrics _window;
    private readonly SystemLinkOpener _links;

    public DesktopDevice(SystemLocale locale, IWindowMetrics window, SystemLinkOpener links)
    {
        LanguageName = locale.LanguageName;
        CountryCode = locale.CountryCode;
        _window = window;
        _links = links;
    }

    public string LanguageName { get; }
    public string CountryCode { get; }
    public string AppVersion { get; } = VersionOf(typeof(DesktopDevice).Assembly);
    public string AppIdentifier => "com.olympiad.game";
    public int ScreenWidth => _window.Width;
    public int ScreenHeight => _window.Height;
    public float Dpi => _window.Dpi;

    /// <summary>A desktop window has no notch: all of it is safe.</summary>
    public Rect SafeArea => new(0, 0, _window.Width, _window.Height);

    public bool QuitRequested { get; private set; }

    public bool OpenURL(string url) => _links.Open(url);

    public void Quit() => QuitRequested = true;

    /// <summary>The informational version without the build metadata after '+'.</summary>
    public static string VersionOf(Assembly assembly)
    {
        string? version = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
            ?? assembly.GetName().Version?.ToString();
        return version is null ? "0.0.0" : version.Split('+')[0];
    }
}
