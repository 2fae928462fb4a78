using Olympiad.Desktop.Cli;
using Olympiad.Game;

namespace Olympiad.Desktop.Tests.Hosting;

/// <summary>Good values on the command line become the launch options the session runs with.</summary>
public sealed class CommandLineParsingTests
{
    private static readonly LaunchOptions Defaults = new()
    {
        StartScene = GameScenes.StartScene,
        ScreenshotAtSeconds = 1,
    };

    // The expected options travel as object because the program keeps its types internal.
    public static TheoryData<string[], object> GoodValues => new()
    {
        { [], Defaults },
        { ["--window", "1280x720"], Defaults with { WindowWidth = 1280, WindowHeight = 720 } },
        { ["--window", "600X1500", "--fullscreen", "--mute"], Defaults with { WindowWidth = 600, WindowHeight = 1500, Fullscreen = true, Mute = true } },
        { ["--language", "fr", "--country", "br"], Defaults with { LanguageName = "French", CountryCode = "BR" } },
        { ["--language", "PT"], Defaults with { LanguageName = "Portuguese" } },
        { ["--seed", "-7", "--prefs", "my prefs.json"], Defaults with { Seed = -7, PreferencesFile = "my prefs.json" } },
        { ["--scene", GameScenes.StartScene], Defaults },
        { ["--screenshot", "out/shot.PNG", "--at", "2.5"], Defaults with { ScreenshotFile = "out/shot.PNG", ScreenshotAtSeconds = 2.5 } },
        { ["--screenshot", "shot.png"], Defaults with { ScreenshotFile = "shot.png" } },
        { ["--frames", "120", "--fps"], Defaults with { FrameLimit = 120, ShowFrameStatistics = true } },
    };

    [Theory]
    [MemberData(nameof(GoodValues))]
    public void Good_values_become_the_launch_options(string[] args, object expected)
    {
        var output = new StringWriter();
        var error = new StringWriter();

        var parsed = new GameCommandLine(GameScenes.Create(), GameScenes.StartScene).Parse(args, output, error);

        Assert.Equal("", error.ToString());
        Assert.Equal(expected, parsed.Options);
    }
}
