namespace Olympiad.Engine;

/// <summary>Facts about the machine and the few things the game asks of it.</summary>
public interface IDevice
{
    /// <summary>The system language's English name ("French", "Spanish", ...).</summary>
    string LanguageName { get; }

    /// <summary>Two-letter country code of the locale ("FR"), or "" when unknown.</summary>
    string CountryCode { get; }

    string AppVersion { get; }

    string AppIdentifier { get; }

    /// <summary>Window size in pixels.</summary>
    int ScreenWidth { get; }

    int ScreenHeight { get; }

    float Dpi { get; }

    /// <summary>The part of the window clear of notches, in window pixels with y up from the bottom.</summary>
    Rect SafeArea { get; }

    /// <summary>Opens an http or https link in the system's browser; returns false (and opens nothing) for any other link.</summary>
    bool OpenURL(string url);

    void Quit();

    bool QuitRequested { get; }
}
