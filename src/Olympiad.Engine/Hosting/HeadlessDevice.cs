namespace Olympiad.Engine;

/// <summary>A device with settable facts, for tests and headless runs; it records the links it was asked to open.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string LanguageName { get; set; } = "English";
    public string CountryCode { get; set; } = "US";
    public string AppVersion { get; set; } = "1.0.0";
    public string AppIdentifier { get; set; } = "com.olympiad.game";
    public int ScreenWidth { get; set; } = 1080;
    public int ScreenHeight { get; set; } = 1920;
    public float Dpi { get; set; } = 160;

    /// <summary>Defaults to the whole screen.</summary>
    public Rect? SafeAreaOverride { get; set; }

    public Rect SafeArea => SafeAreaOverride ?? new Rect(0, 0, ScreenWidth, ScreenHeight);

    public List<string> OpenedUrls { get; } = [];

    public bool QuitRequested { get; private set; }

    public bool OpenURL(string url)
    {
        if (!LinkPolicy.IsWebLink(url))
        {
            return false;
        }
        OpenedUrls.Add(url);
        return true;
    }

    public void Quit() => QuitRequested = true;
}
