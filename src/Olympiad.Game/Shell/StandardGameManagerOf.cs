using Olympiad.Engine;

using Olympiad.Game.Model;

namespace Olympiad.Game.Shell;

/// <summary>
/// The standard match lifecycle over a game's own state enumeration, whose first two values are INIT and COUNTDOWN
/// and whose last is END: tutorial when due, countdown, play, the end with difficulty step, jingle, Olympics tally
/// and the result window by name after a delay. <typeparamref name="TSelf"/> is the game's manager, reached through
/// <see cref="Instance"/>.
/// </summary>
public abstract class StandardGameManager<TSelf, TState> : StandardGameManager
    where TSelf : StandardGameManager<TSelf, TState>
    where TState : struct, Enum
{
    public const float ResultWindowDelaySeconds = 1.5f;

    protected static readonly TState INIT = (TState)Enum.ToObject(typeof(TState), 0);
    protected static readonly TState COUNTDOWN = (TState)Enum.ToObject(typeof(TState), 1);
    protected static readonly TState END = Enum.GetValues<TState>().Max();

    public static TSelf? Instance { get; private set; }

    public TState m_state;

    /// <summary>The state play starts in when the countdown ends (GAME in most games).</summary>
    protected abstract TState PlayState { get; }

    protected override void Awake() => Instance = (TSelf)this;

    protected override void Start() => Initialize();

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    protected override void Update() => CheckBackKey();

    public virtual void Initialize()
    {
        m_state = INIT;
        ResetMatch();
        HideResultWindows();
        EnableButtons(false);
        m_countdownGO?.SetActive(false);
        ShowPause(false);
        if (TutorialSeen())
        {
            StartGame();
        }
        else
        {
            ShowTutorial(true);
        }
        if (IsOnePlayer)
        {
            m_buttonsCG[1]?.gameObject.SetActive(false);
            UseCpuForPlayer2();
        }
    }

    /// <summary>The game's own objects and score labels back to the start of a match.</summary>
    protected abstract void ResetMatch();

    /// <summary>In a single game a seen tutorial is skipped; an Olympics run shows it before every game.</summary>
    protected virtual bool TutorialSeen() =>
        Mode == GameModes.SINGLE_GAME && PlayerPrefs.GetInt(PreferenceKeys.TutorialKey(Game)) != 0;

    /// <summary>Marks the top side as driven by the CPU (one-player mode).</summary>
    protected virtual void UseCpuForPlayer2()
    {
    }

    /// <summary>The game's own start of play: the CPU in one-player mode, start sound, first ball, clock.</summary>
    protected virtual void BeginPlay()
    {
    }

    public override void StartGame()
    {
        m_state = COUNTDOWN;
        m_countdownGO?.SetActive(true);
    }

    public override void CountdownEnd()
    {
        m_state = PlayState;
        EnableButtons(true);
        BeginPlay();
    }

    public override void OnTutorialClose()
    {
        if (EqualityComparer<TState>.Default.Equals(m_state, INIT))
        {
            StartGame();
        }
    }

    /// <summary>Ends the match with the winner the scores give; games with their own rule override <see cref="DecideWinner"/>.</summary>
    public override void EndGame() => EndGame(DecideWinner());

    /// <summary>Player 1 wins with the higher score; a level score goes to player 2 in games without a tie window.</summary>
    protected virtual MatchWinner DecideWinner()
    {
        if (m_floatScores)
        {
            var decimals = Vector2.zero;
            GetScoresFloat(ref decimals);
            return decimals.x > decimals.y ? MatchWinner.PLAYER_1 : MatchWinner.PLAYER_2;
        }
        var whole = Vector2Int.zero;
        GetScores(ref whole);
        return whole.x > whole.y ? MatchWinner.PLAYER_1 : MatchWinner.PLAYER_2;
    }

    protected void EndGame(MatchWinner winner)
    {
        bool player1Won = winner == MatchWinner.PLAYER_1;
        var manager = GameManager.Instance;
        if (IsOnePlayer)
        {
            // A tie counts as not won: the level goes down.
            if (player1Won)
            {
                manager?.IncreaseDifficulty(Game);
            }
            else
            {
                manager?.DecreaseDifficulty(Game);
            }
        }
        m_state = END;
        PlayJingle(player1Won);
        string window = ResultWindowFor(winner, manager);
        Invoke(window, ResultDelaySeconds(window));
    }

    /// <summary>Seconds of game time between the end and the result window.</summary>
    protected virtual float ResultDelaySeconds(string windowMethod) => ResultWindowDelaySeconds;

    private static string ResultWindowFor(MatchWinner winner, GameManager? manager)
    {
        if (winner == MatchWinner.TIE)
        {
            return ShowTieWindowMethod;
        }
        if (Mode == GameModes.OLYMPICS && manager is not null)
        {
            bool player1Won = winner == MatchWinner.PLAYER_1;
            if (player1Won)
            {
                manager.m_P1_OlympicScore++;
            }
            else
            {
                manager.m_P2_OlympicScore++;
            }
            manager.m_olympicsResults.Add(player1Won ? 0 : 1);
            return ShowWinOlympicsWindowMethod;
        }
        return IsOnePlayer && winner != MatchWinner.PLAYER_1 ? ShowLoseWindowMethod : ShowWinWindowMethod;
    }
}
