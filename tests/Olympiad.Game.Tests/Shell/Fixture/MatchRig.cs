using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Services;
using Olympiad.Game.Shell;
using Olympiad.Game.Shell.Windows;
using Quillmoor;

namespace Olympiad.Game.Tests.Shell.Fixture;

/// <summary>
/// A run that opens straight on the tap race, as the command line starts a game, with the menu and the Olympics
/// screens as plain stand-ins. The run carries an ad manager so that interstitial points can be counted.
/// </summary>
public sealed class MatchRig : IDisposable
{
    public const OlympicGames Game = OlympicGames.SUMO;
    public const string MenuLabel = "MenuCanvas";

    private static readonly string GameScene = GameCatalogue.SceneName(Game);

    public MatchRig(GameModes mode = GameModes.SINGLE_GAME, PlayerAmount players = PlayerAmount.ONE_PLAYER,
        bool tutorialSeen = true, Action<GameManager>? setUp = null, bool tieWindow = false, Seating seating = Seating.FACING)
    {
        var store = new MemoryPreferenceStore();
        var stored = new Dictionary<string, PreferenceValue> { [DesktopPreferenceKeys.PP_seating] = PreferenceValue.Of((int)seating) };
        if (tutorialSeen)
        {
            stored[PreferenceKeys.PP_gameLaunched________] = PreferenceValue.Of(1);
            stored[PreferenceKeys.TutorialKey(Game)] = PreferenceValue.Of(1);
        }
        store.Save(stored);
        Host = new GameHost(Scenes(tieWindow), preferences: store);
        Host.Runtime.MakeCurrent();
        var manager = ShellObjects.AddGameManager();
        manager.gameObject.AddComponent<AdmobAdsManager>();
        manager.m_currentGame = Game;
        manager.m_currentGameMode = mode;
        manager.m_currentPlayerAmount = players;
        setUp?.Invoke(manager);
        Host.LoadScene(GameScene);
        Host.Step();
    }

    public GameHost Host { get; }

    public static GameManager Run => GameManager.Instance ?? throw new InvalidOperationException("No game manager is running.");

    public static TapRaceManager Match => TapRaceManager.Instance ?? throw new InvalidOperationException("No tap race is running.");

    public string ActiveScene => Host.Runtime.Scenes.active!.name;

    public int InterstitialRequests => Host.Runtime.Log.Lines.Count(line => line.Message == AdmobAdsManager.InterstitialRequestLog);

    public IEnumerable<string> AnalyticsEvents =>
        Host.Runtime.Log.Lines.Select(line => line.Message).Where(message => message.StartsWith(AnalyticsManager.LogPrefix, StringComparison.Ordinal));

    /// <summary>Runs the countdown out (skipping the tutorial if it shows) so the players can press.</summary>
    public void UntilPlay()
    {
        if (Match.IsTutoActive())
        {
            Host.Tap("Canvas/Tutorial/Content/Play");
        }
        Host.RunUntil(() => Match.m_state == TAP_STATE.GAME, what: "the countdown ends");
    }

    /// <summary>Plays a whole match to the given score (the winner reaches three) and waits for its result window.</summary>
    public T PlayTo<T>(int p1, int p2) where T : ResultWindow
    {
        UntilPlay();
        bool cpu = Run.m_currentPlayerAmount == PlayerAmount.ONE_PLAYER;
        for (int i = 0; i < Math.Max(p1, p2); i++)
        {
            if (i < p1)
            {
                Host.PressKey(KeyCode.Z);
            }
            if (i < p2 && cpu)
            {
                // Player 2's controls are hidden against the CPU, which scores by itself.
                Match.PressP2();
            }
            else if (i < p2)
            {
                Host.PressKey(KeyCode.M);
            }
        }
        return UntilWindowEnabled<T>();
    }

    public T UntilWindowEnabled<T>() where T : ResultWindow
    {
        T? window = null;
        Host.RunUntil(() => (window = GameObject.FindObjectOfType<T>()) is { m_inShowAnimation: false }, what: typeof(T).Name + " opens");
        return window!;
    }

    /// <summary>Runs the curtain to its end.</summary>
    public void UntilCurtainOpen() => Host.RunUntil(() => !Run.IsChangingScene, what: "the curtain opens");

    public void Dispose() => Host.Dispose();

    private static SceneRegistry Scenes(bool tieWindow) => new SceneRegistry()
        .Add(GameScene, scene => TapRaceScene.Build(scene, tieWindow))
        .Add(GameManager.MainMenuScene, _ => StandIn(MenuLabel))
        .Add(GameManager.OlympicsMenuScene, _ => StandIn("ProgressCanvas"))
        .Add(GameManager.OlympicsEndingScene, _ => StandIn("EndingCanvas"));

    private static void StandIn(string canvas)
    {
        ShellObjects.AddGameManager();
        Scene.Canvas(canvas);
    }
}
