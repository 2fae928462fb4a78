using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Games.OlderMatchFlow;

/// <summary>
/// The older match flow: no state enumeration, two flags, the tutorial whenever its key is unset (in every mode),
/// then the count-in, which starts the match through <see cref="InitGame"/>. The game ends itself in its own win rule
/// and shows its result window at once through <see cref="ShowResultWindow"/>.
/// </summary>
public abstract class LegacyGameManager<TSelf> : StandardGameManager
    where TSelf : LegacyGameManager<TSelf>
{
    public static TSelf? Instance { get; private set; }

    /// <summary>True while the tutorial or the pause window is open.</summary>
    public bool pause;

    /// <summary>The count-in has not been opened yet.</summary>
    public bool toCountdown = true;

    /// <summary>The top player's (player 2's) score.</summary>
    public int m_p1Score;

    /// <summary>The bottom player's (player 1's) score.</summary>
    public int m_p2Score;

    public AudioClip? gameMusic;
    public Ctrl_CuentaAtras? countdown;

    /// <summary>Whether the pause button comes up with the count-in (it stays hidden until then).</summary>
    protected virtual bool ShowsPauseButtonWithCountdown => true;

    protected override void Awake() => Instance = (TSelf)this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    protected override void Start()
    {
        AudioManager.Instance?.PlayMusic(gameMusic, 1f);
        HideResultWindows();
        m_pauseGO?.SetActive(false);
        m_countdownGO?.SetActive(false);
        m_pauseButtonCG?.gameObject.SetActive(false);
        if (countdown is not null)
        {
            countdown.callbackIniciar = InitGame;
        }
        PrepareMatch();
        if (PlayerPrefs.GetInt(PreferenceKeys.TutorialKey(Game)) != 0)
        {
            OpenCountdown();
        }
        else
        {
            OpenTutorial();
        }
    }

    /// <summary>The game's own start of the scene: fighters, the CPU side, labels. Runs before the tutorial or count-in.</summary>
    protected virtual void PrepareMatch()
    {
    }

    /// <summary>Stops or frees the players while the tutorial is open (games whose players move on their own).</summary>
    protected virtual void HoldPlayers(bool hold)
    {
    }

    /// <summary>The count-in's callback: the match begins.</summary>
    public abstract void InitGame();

    public void OpenTutorial()
    {
        ShowTutorial(true);
        pause = true;
        HoldPlayers(true);
    }

    public override void OnTutorialClose()
    {
        if (toCountdown)
        {
            OpenCountdown();
            return;
        }
        pause = false;
        HoldPlayers(false);
    }

    public void OpenCountdown()
    {
        if (ShowsPauseButtonWithCountdown)
        {
            m_pauseButtonCG?.gameObject.SetActive(true);
        }
        m_countdownGO?.SetActive(true);
        toCountdown = false;
    }

    public override void StartGame() => OpenCountdown();

    public override void CountdownEnd() => InitGame();

    public override void Pause()
    {
        base.Pause();
        pause = true;
    }

    public override void Unpause()
    {
        base.Unpause();
        pause = false;
    }

    /// <summary>The older flow ends in the game's own win rule; this is it.</summary>
    public override void EndGame() => Win();

    public abstract void Win();

    public override void GetScores(ref Vector2Int scores) => scores = new Vector2Int(m_p2Score, m_p1Score);

    public override void GetScoresFloat(ref Vector2 scores) => scores = new Vector2(m_p2Score, m_p1Score);

    /// <summary>One player only: the level goes up when player 1 won and down when the CPU won.</summary>
    protected void UpdateDifficulty(bool player1Won)
    {
        if (!IsOnePlayer)
        {
            return;
        }
        if (player1Won)
        {
            GameManager.Instance?.IncreaseDifficulty(Game);
        }
        else
        {
            GameManager.Instance?.DecreaseDifficulty(Game);
        }
    }

    /// <summary>
    /// Shows the result window at once: in the Olympics the point goes to the given side and the Olympics window
    /// opens; otherwise the win window, or the lose window when the CPU won.
    /// </summary>
    protected void ShowResultWindow(bool player1Won)
    {
        var manager = GameManager.Instance;
        if (Mode == GameModes.OLYMPICS && manager is not null)
        {
            if (player1Won)
            {
                manager.m_P1_OlympicScore++;
            }
            else
            {
                manager.m_P2_OlympicScore++;
            }
            manager.m_olympicsResults.Add(player1Won ? 0 : 1);
            ShowWinOlympicsWindow();
            return;
        }
        if (IsOnePlayer && !player1Won)
        {
            ShowLoseWindow();
        }
        else
        {
            ShowWinWindow();
        }
    }
}
