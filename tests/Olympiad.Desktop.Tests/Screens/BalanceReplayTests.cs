using System.Globalization;
using Olympiad.Bench.Balance.Bots;
using Olympiad.Desktop.Cli;
using Olympiad.Desktop.Hosting;
using Olympiad.Desktop.Tests.Support;
using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Services.Records;
using Olympiad.Game.Shell;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>
/// A line of the balance table replays in the real window: the bot's match, played headless, is played again from the
/// command line the bench prints, and the window shows and logs the same result with the same score.
/// </summary>
[Collection(RuntimeCollection.Name)]
public sealed class BalanceReplayTests : IClassFixture<VirtualDisplay>
{
    private readonly VirtualDisplay _display;

    public BalanceReplayTests(VirtualDisplay display) => _display = display;

    /// <summary>
    /// Aiming on a swing, rallies against the CPU's returns, a fight of timed blows, a paddled race, a sprint, a shoving
    /// match of mashed keys and a ride timed to the fences ahead.
    /// </summary>
    [SkippableTheory]
    [InlineData("ARCHERY", "casual", Difficulty.NORMAL, 3)]
    [InlineData("TENNIS", "casual", Difficulty.NORMAL, 2)]
    [InlineData("KARATE", "casual", Difficulty.NORMAL, 1)]
    [InlineData("KAYAK", "casual", Difficulty.NORMAL, 1)]
    [InlineData("ATHLETICS", "casual", Difficulty.NORMAL, 1)]
    [InlineData("SUMO", "casual", Difficulty.NORMAL, 1)]
    [InlineData("HORSE_RIDING", "casual", Difficulty.NORMAL, 1)]
    public void A_bots_match_replayed_in_the_window_ends_the_same(string game, string bot, Difficulty level, int seed)
    {
        string display = _display.Require();
        var book = GameBooks.Named(game);
        var headless = BalanceMatch.Play(new MatchSetup(book, level, seed, BotSkill.Named(bot), null));
        Assert.True(headless.Player1OnlyTapped && headless.Winner is 1 or 2, $"{game} seed {seed}: not a finished match of taps");

        string preferences = BalanceReplay.WritePreferences(ScratchFolders.New("replay"), book, level);
        string shot = Path.Combine(RepositoryFolders.Screenshots, $"balance-replay-{game}.png");
        string data = ScratchFolders.New("home");
        var arguments = BalanceReplay.WindowArguments(book, seed, preferences, headless);
        arguments.AddRange(["--window", "540x960", "--mute", "--screenshot", shot, "--at", (Math.Ceiling(headless.Seconds) + 1).ToString(CultureInfo.InvariantCulture)]);
        var run = GameProcess.Run(arguments, display, TimeSpan.FromSeconds(180), new Dictionary<string, string> { ["XDG_DATA_HOME"] = data });

        Assert.True(run.ExitCode == 0, run.Error);
        bool won = headless.Winner == 1;
        ScreenTable.AssertAll(new Dictionary<string, PngImage> { ["result"] = PngImage.Read(shot) },
            new Dictionary<string, ScreenCheck> { ["result"] = won ? ScreenCheck.Won(player: 1) : ScreenCheck.Lost });
        var records = new RecordBook(new PreferenceState(new FilePreferenceStore(UserFiles.RecordsBeside(preferences), _ => { })));
        Assert.Equal(won ? new Tally(1, 0, 0) : new Tally(0, 1, 0), records.TallyOf(book.Game, PlayerAmount.ONE_PLAYER, level));
        string expected = StandardGameManager.ResultLine(book.Game, PlayerAmount.ONE_PLAYER, level, won ? MatchOutcome.WIN : MatchOutcome.LOSS, headless.Score);
        string[] results = [.. File.ReadLines(Path.Combine(data, "Olympiad", "olympiad.log")).Where(line => line.Contains("Match over: ", StringComparison.Ordinal))];
        Assert.True(results.Length == 1 && results[0].EndsWith(expected, StringComparison.Ordinal),
            $"headless: {expected}; the window logged: {string.Join(" | ", results)}");
    }

    /// <summary>
    /// The printed times put every press on the frame the bot pressed on, whichever way its time would round, the very
    /// first frame included: a press a frame late is enough to lose a rally.
    /// </summary>
    [Fact]
    public void The_printed_presses_land_on_the_frames_the_bot_pressed_on()
    {
        var pressed = Enumerable.Range(0, 200).Where(frame => frame % 7 != 3).Select(frame => (frame, frame % 2 == 0 ? KeyCode.A : KeyCode.D)).ToList();
        var result = new MatchResult(1, 4, "1 - 0", pressed, Player1OnlyTapped: true);
        var arguments = BalanceReplay.WindowArguments(GameBooks.Named("TENNIS"), 1, "prefs.json", result);
        Assert.True(ScriptedPress.TryParseList(arguments[arguments.IndexOf("--press") + 1], out var parsed, out string error), error);
        var presses = new ScriptedPresses(parsed);
        using var host = new GameHost(new SceneRegistry());
        var seen = new List<(int, KeyCode)>();

        for (int framesRun = 0; framesRun < 210; framesRun++)
        {
            presses.FeedDue(host.Runtime.Input, framesRun, new HashSet<KeyCode>());
            host.Step();
            seen.AddRange(new[] { KeyCode.A, KeyCode.D }.Where(host.Runtime.Input.GetKeyDown).Select(key => (framesRun, key)));
        }

        Assert.Equal(pressed, seen);
    }
}
