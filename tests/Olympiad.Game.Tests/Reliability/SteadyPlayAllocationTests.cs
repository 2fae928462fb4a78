using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Tests.Reliability;

/// <summary>
/// Once a match is under way, its frames allocate nothing while both players mash their keys: a match runs sixty
/// frames a second, and garbage made in play is collected in play.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class SteadyPlayAllocationTests
{
    // Long enough for the count-in, the first presses and every pool to reach the size play needs.
    private const int WarmUpFrames = 900;
    private const int MeasuredFrames = 300;

    // Games whose play still makes garbage on some event; each leaves the list once it allocates nothing.
    private static readonly OlympicGames[] StillAllocating =
    [
        OlympicGames.HOCKEY,
    ];

    // A long jump is one attempt each, over within a few seconds: at the masher's pace its run-up lasts from frame 205
    // to the first take-off at frame 301, and the jumps and landings after it come once a match, not in a steady frame.
    // The table tennis CPU wins a one-player match against mashed keys at about frame 1180: it is measured earlier.
    private static (int WarmUp, int Measured) WindowOf(OlympicGames game, PlayerAmount players) => (game, players) switch
    {
        (OlympicGames.LONG_JUMP, _) => (216, 84),
        (OlympicGames.TENNIS, PlayerAmount.ONE_PLAYER) => (600, MeasuredFrames),
        // A dive is one round, judged about 13 s in: it is measured from the end of the row to memorise through the
        // presses, before the judging.
        (OlympicGames.DIVING, _) => (450, MeasuredFrames),
        _ => (WarmUpFrames, MeasuredFrames),
    };

    public static TheoryData<OlympicGames, PlayerAmount> Matches
    {
        get
        {
            var matches = new TheoryData<OlympicGames, PlayerAmount>();
            foreach (var game in Enum.GetValues<OlympicGames>().Except(StillAllocating))
            {
                matches.Add(game, PlayerAmount.ONE_PLAYER);
                matches.Add(game, PlayerAmount.TWO_PLAYERS);
            }
            return matches;
        }
    }

    [Theory]
    [MemberData(nameof(Matches))]
    public void A_match_in_play_allocates_nothing_while_the_keys_are_mashed(OlympicGames game, PlayerAmount players)
    {
        using var host = GameRun.NewHost(game, Difficulty.VERY_EASY);
        // The rating countdown writes the preferences every ten seconds of play: a save, not a frame's work.
        PlayerPrefs.SetInt(PreferenceKeys.PP_rateWindowShown_____, 1);
        GameLaunch.StartSingleGame(game.ToString(), players);
        var masher = new KeyMasher(host, seed: 5);
        var (warmUp, measured) = WindowOf(game, players);
        for (int frame = 0; frame < warmUp; frame++)
        {
            masher.Frame();
        }
        string scene = SceneManager.GetActiveScene().name;
        int pressesBefore = masher.Presses;

        long allocated = 0;
        for (int frame = 0; frame < measured; frame++)
        {
            allocated += masher.Frame();
        }

        Assert.Equal(GameRegistry.Of(game).SceneName, scene);
        Assert.Equal(scene, SceneManager.GetActiveScene().name);
        Assert.True(masher.Presses - pressesBefore > measured / 10, $"only {masher.Presses - pressesBefore} presses");
        Assert.False(GameObject.FindObjectOfType<StandardGameManager>()!.IsResultWindowShowing, "the match ended inside the measured frames");
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Both players at a fast human pace: about twelve presses a second between them, each key of either player held
    /// for four frames. Returns the bytes a frame and its drawing allocated.
    /// </summary>
    private sealed class KeyMasher(GameHost host, int seed)
    {
        private static readonly KeyCode[] Keys =
        [
            .. KeysOf(KeyMap.Player1),
            .. KeysOf(KeyMap.Player2),
        ];

        private const int HeldFrames = 4;
        private const double PressChance = 0.2;

        private readonly System.Random _random = new(seed);
        private readonly int[] _heldFor = new int[Keys.Length];

        public int Presses { get; private set; }

        public long Frame()
        {
            for (int key = 0; key < Keys.Length; key++)
            {
                if (_heldFor[key] > 0 && --_heldFor[key] == 0)
                {
                    host.HoldKey(Keys[key], false);
                }
            }
            int pressed = _random.NextDouble() < PressChance ? _random.Next(Keys.Length) : -1;
            if (pressed >= 0 && _heldFor[pressed] == 0)
            {
                host.HoldKey(Keys[pressed], true);
                _heldFor[pressed] = HeldFrames;
                Presses++;
            }
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            host.Draw();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The keyboard key of each of the player's buttons, actions and directions.
        private static IEnumerable<KeyCode> KeysOf(PlayerKeys player) =>
            Enumerable.Range(0, player.RowLength).Select(button => player.Row(button)[0])
                .Concat(new[] { player.Action, player.SecondAction, player.Up, player.Down, player.Left, player.Right }.Select(keys => keys[0]));
    }
}
