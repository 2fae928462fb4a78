using Olympiad.Bench.Balance.Bots;
using Olympiad.Desktop.Tests.Support;
using Olympiad.Game.Model;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>
/// The kayak race played through in the real window: the tutorial, the river, the pause window and the endings. A
/// paddler who never steers hits what comes and loses to the CPU. Player 1's winning steering is the balance bench's
/// expert against the easiest CPU on seed 1, as it prints it (`--balance --game KAYAK --bot expert --level 0 --seed 1`),
/// played on the returning player's preferences the bench replays on; a change in what the race draws at random makes
/// it lose, and it is recorded again the same way. Player 2's steering below, on game frames (keys as seen on the
/// monitor, so their left is the right arrow), beats a player 1 who never steers.
/// </summary>
public sealed class KayakScreenTests : IClassFixture<VirtualDisplay>
{
    private const string Player1Steering =
        "D@9.183,D@9.400,A@10.550,A@10.767,D@19.400,A@21.050,D@23.233,D@23.483,D@23.717,A@26.467,"
        + "A@26.667,D@28.283,D@28.550,D@28.783,A@31.050,A@31.250,D@31.517,D@31.733,A@31.983,A@32.200,"
        + "D@32.433,D@34.533,D@34.733,A@35.433,A@35.633,D@36.917,A@38.033,A@38.233,D@39.367,A@40.250,"
        + "A@40.450";

    private static readonly (string Key, int Frame)[] Player2Steering =
    [
        ("LeftArrow", 388), ("RightArrow", 464), ("LeftArrow", 598), ("RightArrow", 665), ("RightArrow", 667), ("LeftArrow", 713),
        ("RightArrow", 754), ("LeftArrow", 997), ("LeftArrow", 999), ("RightArrow", 1119), ("RightArrow", 1121), ("LeftArrow", 1273),
        ("LeftArrow", 1275), ("RightArrow", 1385), ("RightArrow", 1421), ("LeftArrow", 1452), ("LeftArrow", 1454), ("RightArrow", 1550),
        ("RightArrow", 1552), ("LeftArrow", 1649), ("LeftArrow", 1651), ("RightArrow", 1708), ("RightArrow", 1710), ("LeftArrow", 1741),
        ("LeftArrow", 1817), ("RightArrow", 1983), ("LeftArrow", 2059), ("RightArrow", 2148), ("LeftArrow", 2292),
    ];

    private readonly VirtualDisplay _display;

    public KayakScreenTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void Every_screen_of_a_kayak_race_shows_its_content()
    {
        string display = _display.Require();
        var drifting = new ScreenRun("kayak-1p-lose", "KAYAK", 1, Seed: 1,
            new PressScript().Tap("Space", 2).Tap("Escape", 10.2).Tap("Escape", 12),
            new Dictionary<string, double> { ["tutorial"] = 1.5, ["play"] = 10, ["pause"] = 11, ["result"] = 52 });
        var steering = new ScreenRun("kayak-1p-win", "KAYAK", 1, Seed: 1, new PressScript().Taps(Player1Steering),
            new Dictionary<string, double> { ["play"] = 15, ["result"] = 45 })
        {
            PreferencesFile = BalanceReplay.WritePreferences(ScratchFolders.New("kayak-win"), GameBooks.Named("KAYAK"), Difficulty.VERY_EASY),
        };
        var twoPlayers = new ScreenRun("kayak-2p", "KAYAK", 2, Seed: 1, Steer(new PressScript().Tap("Return", 2), Player2Steering),
            new Dictionary<string, double> { ["play"] = 15, ["result"] = 60 });

        var shots = ScreenRun.PlayAll(display, drifting, steering, twoPlayers);

        ScreenTable.AssertAll(shots, new Dictionary<string, ScreenCheck>
        {
            ["kayak-1p-lose-tutorial"] = ScreenCheck.Tutorial,
            ["kayak-1p-lose-play"] = ScreenCheck.Playing,
            ["kayak-1p-lose-pause"] = ScreenCheck.PausedOver("kayak-1p-lose-play"),
            ["kayak-1p-lose-result"] = ScreenCheck.Lost,
            ["kayak-1p-win-play"] = ScreenCheck.Playing,
            ["kayak-1p-win-result"] = ScreenCheck.Won(player: 1),
            ["kayak-2p-play"] = ScreenCheck.Playing,
            ["kayak-2p-result"] = ScreenCheck.Won(player: 2),
        });
    }

    private static PressScript Steer(PressScript script, (string Key, int Frame)[] steering)
    {
        foreach (var (key, frame) in steering)
        {
            script.Tap(key, frame / 60.0);
        }
        return script;
    }
}
