using Olympiad.Engine;
using Olympiad.Game.Frontend.Olympics;
using Olympiad.Game.Model;
using Olympiad.Game.Services;
using Olympiad.Game.Shell;
using Olympiad.Game.Shell.Windows;
using Olympiad.Game.Tests.Shell.Fixture;
using Quillmoor;

namespace Olympiad.Game.Tests.Olympics;

/// <summary>
/// A run of the game with a test catalogue of nine playable games, each played as the tap race, the real Olympics
/// screens, and a stand-in menu. The manager carries an ad manager, so interstitial points and banner calls can be counted.
/// </summary>
public sealed class OlympicsRig : IDisposable
{
    public const string MenuCanvas = "MenuCanvas";

    /// <summary>The playable games of the test catalogue, in menu order.</summary>
    public static readonly OlympicGames[] Playable =
    [
        OlympicGames.SUMO, OlympicGames.ATHLETICS, OlympicGames.BASKETBALL, OlympicGames.ARCHERY, OlympicGames.FENCING,
        OlympicGames.SWIMMING, OlympicGames.LONG_JUMP, OlympicGames.HORSE_RIDING, OlympicGames.DIVING,
    ];

    public OlympicsRig(int seed = 1, Action<GameManager>? catalogue = null)
    {
        Host = new GameHost(Scenes(), seed);
        Host.LoadScene(GameManager.MainMenuScene);
        Run.gameObject.AddComponent<AdmobAdsManager>();
        Run.m_gameList = [.. GameCatalogue.Records().Select(record => record with { m_available = Playable.Contains(record.m_game) })];
        catalogue?.Invoke(Run);
        // The first frame starts the analytics sender, which drops result events until then.
        Host.Step();
    }

    public GameHost Host { get; }

    public static GameManager Run => GameManager.Instance ?? throw new InvalidOperationException("No game manager is running.");

    public static TapRaceManager Match => TapRaceManager.Instance ?? throw new InvalidOperationException("No game is being played.");

    public static OlympicsMenuController Progress =>
        GameObject.FindObjectOfType<OlympicsMenuController>() ?? throw new InvalidOperationException("The progress screen is not showing.");

    public string ActiveScene => Host.Runtime.Scenes.active!.name;

    public int InterstitialRequests => Count(AdmobAdsManager.InterstitialRequestLog);

    public int BannerRemovals => Count("Ads: banner removed");

    public IEnumerable<string> AnalyticsEvents => Messages.Where(m => m.StartsWith(AnalyticsManager.LogPrefix, StringComparison.Ordinal));

    /// <summary>As the menu's Olympics popup does: the mode and players, the draw, then the curtain to the progress screen.</summary>
    public void StartRun(PlayerAmount players)
    {
        Run.m_currentGameMode = GameModes.OLYMPICS;
        Run.m_currentPlayerAmount = players;
        Assert.True(Run.CreateOlympics());
        Run.FadeToChangeScene(GameManager.OlympicsMenuScene);
        UntilCurtainOpen();
    }

    /// <summary>Presses play on the progress screen and waits for the game to open.</summary>
    public void Play()
    {
        Host.PressKey(KeyCode.Space);
        UntilCurtainOpen();
    }

    /// <summary>Plays the open game to a win of the given player (1 or 2) and waits for the Olympics result window.</summary>
    public WinOlympicsWindow Win(int player)
    {
        UntilPlay();
        for (int i = 0; i < TapRaceManager.PointsToWin; i++)
        {
            if (player == 1)
            {
                Match.PressP1();
            }
            else
            {
                Match.PressP2();
            }
        }
        WinOlympicsWindow? window = null;
        Host.RunUntil(() => (window = GameObject.FindObjectOfType<WinOlympicsWindow>()) is { m_inShowAnimation: false },
            what: "the Olympics result window opens");
        return window!;
    }

    /// <summary>Continue on the Olympics result window once it takes keys, and the curtain to the next screen.</summary>
    public void Continue()
    {
        Host.StepSeconds(ResultWindow.KeySettleSeconds);
        Host.PressKey(KeyCode.Space);
        UntilCurtainOpen();
    }

    /// <summary>Plays games in turn from the progress screen, each won by the given player, back to the next screen.</summary>
    public void PlayGames(params int[] winners)
    {
        foreach (int winner in winners)
        {
            Play();
            Win(winner);
            Continue();
        }
    }

    /// <summary>Skips the tutorial, which shows before every game of a run, and runs the countdown out.</summary>
    public void UntilPlay()
    {
        if (Match.IsTutoActive())
        {
            Host.Tap("Canvas/Tutorial/Content/Play");
        }
        Host.RunUntil(() => Match.m_state == TAP_STATE.GAME, what: "the countdown ends");
    }

    public void UntilCurtainOpen() => Host.RunUntil(() => !Run.IsChangingScene, what: "the curtain opens");

    /// <summary>Which marks of a progress marker show, by child position.</summary>
    public static int[] MarksShown(GameObject point) =>
        [.. Enumerable.Range(0, point.transform.childCount).Where(i => point.transform.GetChild(i).gameObject.activeSelf)];

    public void Dispose() => Host.Dispose();

    private IEnumerable<string> Messages => Host.Runtime.Log.Lines.Select(line => line.Message);

    private int Count(string message) => Messages.Count(m => m == message);

    private static SceneRegistry Scenes()
    {
        var scenes = new SceneRegistry()
            .Add(GameManager.MainMenuScene, _ =>
            {
                ShellObjects.AddGameManager();
                Scene.Canvas(MenuCanvas);
            })
            .Add(OlympicsMenuScene.Name, OlympicsMenuScene.Build)
            .Add(OlympicsEndingScene.Name, OlympicsEndingScene.Build);
        foreach (var game in Enum.GetValues<OlympicGames>())
        {
            scenes.Add(GameCatalogue.SceneName(game), scene => TapRaceScene.Build(scene, withTieWindow: true));
        }
        return scenes;
    }
}
