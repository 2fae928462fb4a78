using Olympiad.Engine;
using Olympiad.Game.Audio;

using Olympiad.Game.Model;
using Olympiad.Game.Services.Records;
using Olympiad.Game.Shell.Windows;

namespace Olympiad.Game.Shell;

/// <summary>Who took a match.</summary>
public enum MatchWinner
{
    PLAYER_1,
    PLAYER_2,
    TIE,
}

/// <summary>
/// What every standard mini-game manager shares: the tutorial, the pause window and button, the control groups,
/// the result windows and the exits through the interstitial points. A game's manager adds only its own rules.
/// </summary>
public abstract partial class StandardGameManager : iGameManager
{
    public const string ShowWinWindowMethod = nameof(ShowWinWindow);
    public const string ShowLoseWindowMethod = nameof(ShowLoseWindow);
    public const string ShowWinOlympicsWindowMethod = nameof(ShowWinOlympicsWindow);
    public const string ShowTieWindowMethod = nameof(ShowTieWindow);

    public const float PausedButtonAlpha = 0.3f;

    public GameObject? m_tutorialGO;
    public GameObject? m_pauseGO;
    public GameObject? m_winWindow;
    public GameObject? m_loseWindow;
    public GameObject? m_winOlympicsWindow;
    public GameObject? m_tieWindow;
    public GameObject? m_countdownGO;

    /// <summary>The two players' controls; index 0 is player 1.</summary>
    public CanvasGroup?[] m_buttonsCG = new CanvasGroup?[2];
    public CanvasGroup? m_pauseButtonCG;

    /// <summary>The game this manager plays: its tutorial key and its CPU level.</summary>
    public abstract OlympicGames Game { get; }

    protected static GameModes Mode => GameManager.Instance?.m_currentGameMode ?? GameModes.SINGLE_GAME;

    protected static bool IsOnePlayer => (GameManager.Instance?.m_currentPlayerAmount ?? PlayerAmount.ONE_PLAYER) == PlayerAmount.ONE_PLAYER;

    public abstract void StartGame();

    public abstract void CountdownEnd();

    public abstract void OnTutorialClose();

    public abstract void EndGame();

    public void ShowTutorial(bool show)
    {
        if (m_tutorialGO is null)
        {
            return;
        }
        // Saved at once: nothing else may save before the app is closed.
        PlayerPrefs.SetInt(PreferenceKeys.TutorialKey(Game), 1);
        PlayerPrefs.Save();
        m_tutorialGO.SetActive(show);
    }

    /// <summary>The tutorial's play button: hide it, then start the match if it has not started.</summary>
    public void CloseTutorial()
    {
        ShowTutorial(false);
        OnTutorialClose();
    }

    public override bool IsTutoActive() => m_tutorialGO is { activeInHierarchy: true };

    public override void Pause() => ShowPause(true);

    public void ShowPause(bool show)
    {
        if (m_pauseGO is null)
        {
            return;
        }
        m_pauseGO.SetActive(show);
        SetPaused(show);
    }

    public void SetPaused(bool paused) => Time.timeScale = paused ? 0f : 1f;

    public void EnablePauseButton(bool enable)
    {
        if (m_pauseButtonCG is null)
        {
            return;
        }
        m_pauseButtonCG.alpha = enable ? 1f : PausedButtonAlpha;
        m_pauseButtonCG.blocksRaycasts = enable;
    }

    public virtual void EnableButtons(bool enable)
    {
        foreach (var group in m_buttonsCG)
        {
            if (group is not null)
            {
                group.interactable = enable;
            }
        }
    }

    public void ShowWinWindow()
    {
        RecordMatch(IsOnePlayer || WinWindow.Player1Won(this, MatchScores.Read(this)) ? MatchOutcome.WIN : MatchOutcome.LOSS);
        m_winWindow?.SetActive(true);
    }

    public void ShowLoseWindow()
    {
        RecordMatch(MatchOutcome.LOSS);
        m_loseWindow?.SetActive(true);
    }

    public void ShowWinOlympicsWindow()
    {
        RecordMatch(GameManager.Instance?.m_olympicsResults is [.., 1] ? MatchOutcome.LOSS : MatchOutcome.WIN);
        m_winOlympicsWindow?.SetActive(true);
    }

    public void ShowTieWindow()
    {
        RecordMatch(MatchOutcome.DRAW);
        m_tieWindow?.SetActive(true);
    }

    public void GoToNextOlympicGame() => GameManager.Instance?.MostrarIntersticial(AfterInterstitial.NEXT_OLYMPIC_GAME, false);

    public override void GoToMenu() => GameManager.Instance?.MostrarIntersticial(AfterInterstitial.RETURN_MENU, false);

    public virtual void ReloadScene() => GameManager.Instance?.MostrarIntersticial(AfterInterstitial.REPLAY, false);

    /// <summary>Hides every result window (the start of a match).</summary>
    protected void HideResultWindows()
    {
        m_winWindow?.SetActive(false);
        m_loseWindow?.SetActive(false);
        m_winOlympicsWindow?.SetActive(false);
        m_tieWindow?.SetActive(false);
    }

    /// <summary>A result window is up: from then on the back key belongs to it and leaves for the menu.</summary>
    public bool IsResultWindowShowing =>
        new[] { m_winWindow, m_loseWindow, m_winOlympicsWindow, m_tieWindow }.Any(window => window is { activeSelf: true });

    /// <summary>
    /// The back key pauses in every state, the tutorial and the wait for the result window included. While the pause
    /// window is up (or still closing) the window handles the key itself; on a result window, or once a scene change
    /// is under way, one press must not both pause and leave.
    /// </summary>
    protected void CheckBackKey()
    {
        if (!Input.backPressed || m_pauseGO is { activeSelf: true } || IsResultWindowShowing ||
            GameManager.Instance?.IsChangingScene == true)
        {
            return;
        }
        Pause();
    }

    /// <summary>The jingle of the end of a match: the lose jingle only for a single player who did not win.</summary>
    protected static void PlayJingle(bool player1Won)
    {
        var manager = GameManager.Instance;
        var clip = IsOnePlayer && !player1Won ? manager?.m_LOSEClip : manager?.m_WINClip;
        AudioManager.Instance?.PlaySound(clip, 1f, false);
    }
}
