using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Window;

/// <summary>A plain start in the real window: fonts, folders and sound come up, or the one thing missing is said once.</summary>
public sealed class StartupTests : IClassFixture<VirtualDisplay>
{
    private const string SilenceWarning = "olympiad: warning: No sound device could be opened: the game plays silent.";

    private readonly VirtualDisplay _display;

    public StartupTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void A_muted_start_finds_its_font_with_every_character_and_warns_of_nothing()
    {
        string display = _display.Require();

        var run = GameProcess.Run(["--mute", "--frames", "30", "--prefs", FreshFiles.PreferencesFile()], display);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Error}");
        // A missing font, a character the font lacks or a folder that cannot be made would each be a warning here.
        Assert.Equal("", run.Error);
    }

    [SkippableFact]
    public void With_sound_the_game_opens_the_sound_device_or_says_once_that_it_plays_silent()
    {
        string display = _display.Require();

        var run = GameProcess.Run(["--frames", "30", "--prefs", FreshFiles.PreferencesFile()], display);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Error}");
        // The sound library may add its own complaints; of the game's, the silence is the only one allowed.
        var ownLines = run.ErrorLines.Where(line => line.StartsWith("olympiad: ", StringComparison.Ordinal)).ToArray();
        Assert.True(ownLines.Length == 0 || ownLines.SequenceEqual([SilenceWarning]), run.Error);
    }
}
