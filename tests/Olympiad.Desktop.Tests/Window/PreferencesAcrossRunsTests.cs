using System.Diagnostics;
using Olympiad.Desktop.Tests.Support;
using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Desktop.Tests.Window;

/// <summary>The --prefs file is read as a run starts and written as it ends, however it ends: so one run carries into the next.</summary>
public sealed class PreferencesAcrossRunsTests : IClassFixture<VirtualDisplay>
{
    private const string ForeignKey = "kept.by.every.run";

    // A system in Spanish: a run that lost the stored Italian would fall back to it.
    private static readonly Dictionary<string, string> SpanishSystem = new() { ["LANG"] = "es_ES.UTF-8", ["LC_ALL"] = "es_ES.UTF-8" };

    private readonly VirtualDisplay _display;

    public PreferencesAcrossRunsTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void What_one_run_writes_the_next_run_reads_and_keeps()
    {
        string display = _display.Require();
        string file = FreshFiles.PreferencesFile();
        // A key the game never writes survives a run only if the run loaded the file before saving it.
        new FilePreferenceStore(file, _ => { }).Save(new Dictionary<string, PreferenceValue> { [ForeignKey] = PreferenceValue.Of(7) });

        var first = GameProcess.Run(["--prefs", file, "--language", "IT", "--mute", "--frames", "30"], display);
        Assert.True(first.ExitCode == 0, $"exit {first.ExitCode}: {first.Error}");
        AssertHolds(file, "IT");

        var second = GameProcess.Run(["--prefs", file, "--mute", "--frames", "30"], display, environment: SpanishSystem);
        Assert.True(second.ExitCode == 0, $"exit {second.ExitCode}: {second.Error}");
        AssertHolds(file, "IT");
    }

    [SkippableTheory]
    [InlineData(Signals.Terminate)]
    [InlineData(Signals.Interrupt)]
    // The terminal it was started from closing.
    [InlineData(Signals.Hangup)]
    public void A_run_ended_by_a_termination_signal_ctrl_c_or_a_closed_terminal_saves_as_closing_the_window_does(int signal)
    {
        string display = _display.Require();
        var xdotool = XdoTool.On(display);
        string file = FreshFiles.PreferencesFile();

        using var game = Process.Start(Signals.WithInterruptHeard(GameProcess.StartInfo(["--prefs", file, "--language", "FR", "--mute"], display)))!;
        var error = game.StandardError.ReadToEndAsync();
        game.StandardOutput.ReadToEndAsync();
        try
        {
            Assert.True(xdotool.WaitForWindow("Olympiad", TimeSpan.FromSeconds(30)) is not null, "the game's window did not appear");
            Assert.True(Signals.Send(game, signal), $"signal {signal} could not be sent");
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)), "the game did not stop when asked to");
            Assert.True(game.ExitCode == 0, $"exit {game.ExitCode}: {error.Result}");
        }
        finally
        {
            GameProcess.KillIfRunning(game);
        }
        // The language asked for is written only as the run ends.
        AssertHolds(file, "FR", withForeignKey: false);
    }

    private static void AssertHolds(string file, string language, bool withForeignKey = true)
    {
        var values = new FilePreferenceStore(file, report => Assert.Fail(report.ToString())).Load();
        Assert.Equal(language, values.GetValueOrDefault(PreferenceKeys.PP_language____________).Text);
        Assert.Equal(withForeignKey ? 7 : null, values.GetValueOrDefault(ForeignKey).Int);
    }
}
