using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>
/// Air hockey played through in the real window: the tutorial, a rally, the pause window and the results. A scripted
/// tap lasts one frame and a striker follows the keys only while one of them is down, so each move taps its keys in
/// turn, one a frame. Alone, player 1 stands still and the CPU, striking at the goal, scores five. With two players
/// (on seed 2, whose first serve is player 1's), player 1 goes round the puck on its serve spot and pushes it down into
/// their own goal, five times, while player 2 stands still: every serve then comes back to player 1, so the match
/// never waits on a puck player 2 would have to play.
/// </summary>
public sealed class HockeyScreenTests : IClassFixture<VirtualDisplay>
{
    private readonly VirtualDisplay _display;

    public HockeyScreenTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void Every_screen_of_an_air_hockey_match_shows_its_content()
    {
        string display = _display.Require();
        var pausing = new ScreenRun("hockey-1p-pause", "HOCKEY", 1, Seed: 1,
            new PressScript().Tap("Space", 2).Tap("Escape", 7).Tap("Escape", 8.5),
            new Dictionary<string, double> { ["tutorial"] = 1.5, ["play"] = 6.5, ["pause"] = 8 });
        var losing = new ScreenRun("hockey-1p-lose", "HOCKEY", 1, Seed: 1, new PressScript().Tap("Space", 2),
            new Dictionary<string, double> { ["play"] = 20, ["result"] = 170 });
        var twoPlayers = new ScreenRun("hockey-2p", "HOCKEY", 2, Seed: 2, OwnGoals(new PressScript().Tap("Enter", 2), 5.5, 30),
            new Dictionary<string, double> { ["play"] = 12, ["result"] = 32 });

        var shots = ScreenRun.PlayAll(display, pausing, losing, twoPlayers);

        ScreenTable.AssertAll(shots, new Dictionary<string, ScreenCheck>
        {
            ["hockey-1p-pause-tutorial"] = ScreenCheck.Tutorial,
            ["hockey-1p-pause-play"] = ScreenCheck.Playing,
            ["hockey-1p-pause-pause"] = ScreenCheck.PausedOver("hockey-1p-pause-play"),
            ["hockey-1p-lose-play"] = ScreenCheck.Playing,
            ["hockey-1p-lose-result"] = ScreenCheck.Lost,
            ["hockey-2p-play"] = ScreenCheck.Playing,
            ["hockey-2p-result"] = ScreenCheck.Won(player: 2),
        });
    }

    /// <summary>
    /// Down and left along the goal end, straight up past the puck to the centre line, right along it by as much as it
    /// went left, then straight down onto the puck and on into the goal; a goal sends the striker home to start again.
    /// </summary>
    private static PressScript OwnGoals(PressScript script, double fromSeconds, double toSeconds) =>
        Steer(script, fromSeconds, toSeconds, [("S+A", 0.5), ("W+A+W+D", 1.2), ("W+D", 0.5), ("S+A+S+D", 1.5)]);

    /// <summary>Legs of keys tapped one a frame in turn, each for its seconds, repeated from one time to another.</summary>
    private static PressScript Steer(PressScript script, double fromSeconds, double toSeconds, (string Keys, double Seconds)[] legs)
    {
        int frame = (int)(fromSeconds * 60);
        for (int leg = 0; frame < toSeconds * 60; leg = (leg + 1) % legs.Length)
        {
            string[] keys = legs[leg].Keys.Split('+');
            for (int i = 0; i < legs[leg].Seconds * 60 && frame < toSeconds * 60; i++, frame++)
            {
                script.Tap(keys[i % keys.Length], frame / 60.0);
            }
        }
        return script;
    }
}
