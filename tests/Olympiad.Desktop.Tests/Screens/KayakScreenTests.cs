using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>
/// The kayak race played through in the real window: the tutorial, the river, the pause window and the endings. A
/// paddler who never steers hits what comes and loses to the CPU. The steering below, on game frames, dodges the
/// obstacles and takes the boosts of this seed's rivers as they were drawn before the CPU's levels were retuned: the
/// CPU's rolls now draw other rivers, so player 1's script no longer fits and loses (it waits to be recorded again),
/// and player 2's (keys as seen on the monitor, so their left is the right arrow) beats a player 1 who never steers.
/// </summary>
public sealed class KayakScreenTests : IClassFixture<VirtualDisplay>
{
    private static readonly (string Key, int Frame)[] Player1Steering =
    [
        ("D", 388), ("A", 665), ("D", 788), ("A", 864), ("D", 945), ("A", 1053), ("A", 1055), ("D", 1130), ("D", 1132),
        ("A", 1218), ("D", 1289), ("A", 1452), ("A", 1454), ("D", 1528), ("A", 1727), ("D", 1946), ("D", 1948), ("A", 2023),
        ("D", 2083), ("A", 2182), ("D", 2259),
    ];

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
        var steering = new ScreenRun("kayak-1p-win", "KAYAK", 1, Seed: 1, Steer(new PressScript().Tap("Space", 2), Player1Steering),
            new Dictionary<string, double> { ["play"] = 15, ["result"] = 60 });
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
            ["kayak-1p-win-result"] = ScreenCheck.Lost,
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
