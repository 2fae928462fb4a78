using System.Globalization;
using Olympiad.Bench.Balance.Bots;
using Olympiad.Desktop.Tests.Support;
using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Services.Records;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>
/// A line of the balance table replays in the real window: the bot's match, played headless, is played again from the
/// command line the bench prints, and the window's records show the same result and the same score.
/// </summary>
[Collection(RuntimeCollection.Name)]
public sealed class BalanceReplayTests : IClassFixture<VirtualDisplay>
{
    private readonly VirtualDisplay _display;

    public BalanceReplayTests(VirtualDisplay display) => _display = display;

    [SkippableTheory]
    [InlineData("ARCHERY", "casual", Difficulty.NORMAL, 3)]
    public void A_bots_match_replayed_in_the_window_ends_the_same(string game, string bot, Difficulty level, int seed)
    {
        string display = _display.Require();
        var book = GameBooks.Named(game);
        var headless = BalanceMatch.Play(new MatchSetup(book, level, seed, BotSkill.Named(bot), null));
        Assert.True(headless.Player1OnlyTapped && headless.Winner is 1 or 2, $"{game} seed {seed}: not a finished match of taps");

        string preferences = BalanceReplay.WritePreferences(ScratchFolders.New("replay"), book, level);
        string shot = Path.Combine(RepositoryFolders.Screenshots, $"balance-replay-{game}.png");
        var arguments = BalanceReplay.WindowArguments(book, seed, preferences, headless);
        arguments.AddRange(["--window", "540x960", "--mute", "--screenshot", shot, "--at", (Math.Ceiling(headless.Seconds) + 1).ToString(CultureInfo.InvariantCulture)]);
        var run = GameProcess.Run(arguments, display);

        Assert.True(run.ExitCode == 0, run.Error);
        ScreenTable.AssertAll(new Dictionary<string, PngImage> { ["result"] = PngImage.Read(shot) },
            new Dictionary<string, ScreenCheck> { ["result"] = headless.Winner == 1 ? ScreenCheck.Won(player: 1) : ScreenCheck.Lost });
        var records = new RecordBook(new PreferenceState(new FilePreferenceStore(UserFiles.RecordsBeside(preferences), _ => { })));
        var tally = records.TallyOf(book.Game, PlayerAmount.ONE_PLAYER, level);
        Assert.Equal(headless.Winner == 1 ? new Tally(1, 0, 0) : new Tally(0, 1, 0), tally);
        string player1Score = headless.Score.Split('-')[0];
        if (headless.Winner == 1)
        {
            Assert.Equal(player1Score, records.BestOf(book.Game, PlayerAmount.ONE_PLAYER)?.ToString(CultureInfo.InvariantCulture));
        }
    }
}
