using Olympiad.Game.Ads;
using Olympiad.Game.Model;

namespace Olympiad.Desktop.Cli;

/// <summary>What the command line asked for, already checked.</summary>
internal sealed record LaunchOptions
{
    public int WindowWidth { get; init; } = 540;
    public int WindowHeight { get; init; } = 960;
    public bool Fullscreen { get; init; }
    public bool Mute { get; init; }

    /// <summary>The game's code of the language to play in ("FR"), or null to ask the system.</summary>
    public string? Language { get; init; }

    /// <summary>The seating for this run, or null for the one chosen in the settings.</summary>
    public Seating? Seating { get; init; }

    /// <summary>Two upper-case letters, or null to ask the system.</summary>
    public string? CountryCode { get; init; }

    /// <summary>Null picks a fresh seed.</summary>
    public int? Seed { get; init; }

    public string? PreferencesFile { get; init; }

    /// <summary>The scene the game opens when no game is named.</summary>
    public required string StartScene { get; init; }

    /// <summary>The catalogue name of the game to play at once ("SUMO"), or null.</summary>
    public string? Game { get; init; }

    /// <summary>How many players the named game is for.</summary>
    public int Players { get; init; } = 1;

    public string? ScreenshotFile { get; init; }

    /// <summary>Seconds on the game's clock at which the screenshot is taken, the earliest when there are several.</summary>
    public double ScreenshotAtSeconds { get; init; }

    /// <summary>Further screenshot times, in increasing order, each written to a file of its own.</summary>
    public IReadOnlyList<double> LaterScreenshotSeconds { get; init; } = [];

    /// <summary>Keys the command line presses on the game's clock.</summary>
    public IReadOnlyList<ScriptedPress> Presses { get; init; } = [];

    /// <summary>Game frames to run before quitting, or null to run until the window closes.</summary>
    public int? FrameLimit { get; init; }

    /// <summary>Screenshot runs keep to real time instead of running the game ahead as fast as the machine can.</summary>
    public bool RealTime { get; init; }

    public bool ShowFrameStatistics { get; init; }

    /// <summary>Where the cross-promotion's remote configuration comes from (an address or a file), or null for none.</summary>
    public string? RemoteConfig { get; init; }

    /// <summary>Multisampling asked for on the command line (0 or 4), or null to keep the stored or detected choice.</summary>
    public int? Msaa { get; init; }

    public bool ShowDebugLog { get; init; }

    /// <summary>The ads --ads asked for, or null for the run's default (see <see cref="AdsChoice.ForRun"/>).</summary>
    public AdsConfiguration? Ads { get; init; }

    /// <summary>Seconds each ad takes to load, or null for the network's own.</summary>
    public double? AdLatencySeconds { get; init; }

    /// <summary>Share of ad loads that fill, or null for all of them.</summary>
    public double? AdFillRate { get; init; }
}
