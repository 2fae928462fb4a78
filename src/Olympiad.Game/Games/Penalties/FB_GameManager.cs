using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Games.OlderMatchFlow;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Games.Penalties;

/// <summary>
/// The penalty shoot-out: after the count-in both players shoot at their own goals for a minute, and the higher
/// total wins. Player 2 (the top) is the CPU in a one-player match.
/// </summary>
public sealed class FB_GameManager : LegacyGameManager<FB_GameManager>, IMeasuredMatch
{
    /// <summary>Seconds of play.</summary>
    public float gameTime = 60f;

    public FB_PlayerController? topController;
    public FB_PlayerController? botController;
    public Image? timer;
    public float startTime;
    public bool gameStarted;

    public override OlympicGames Game => OlympicGames.SOCCER;

    /// <summary>Goals scored: the bottom player's are kept in m_p2Score.</summary>
    public float? RecordValue(int player) => player == 0 ? m_p2Score : m_p1Score;

    protected override void PrepareMatch()
    {
        if (topController is null)
        {
            return;
        }
        topController.isCpu = IsOnePlayer;
        topController.touchZone?.SetActive(!topController.isCpu);
        topController.cpuTag?.SetActive(topController.isCpu);
        // Nobody sits at the CPU's end: its points read upright for player 1.
        topController.pointsText?.transform.localEulerAngles = new Vector3(0, 0, topController.isCpu ? 180 : 0);
    }

    /// <summary>The end of the count-in: both players take their first shot and the clock runs.</summary>
    public override void InitGame()
    {
        gameStarted = true;
        startTime = Time.time;
        topController?.Restart();
        botController?.Restart();
    }

    protected override void Update()
    {
        CheckBackKey();
        if (!gameStarted)
        {
            return;
        }
        float elapsed = Time.time - startTime;
        timer?.fillAmount = Mathf.Clamp01(1 - elapsed / gameTime);
        if (elapsed >= gameTime)
        {
            gameStarted = false;
            Win();
        }
    }

    /// <summary>Time is up: both players stop, and a level score counts for player 2.</summary>
    public override void Win()
    {
        m_p1Score = topController?.points ?? 0;
        m_p2Score = botController?.points ?? 0;
        topController?.EndGame();
        botController?.EndGame();
        bool player1Won = m_p2Score > m_p1Score;
        if (Mode == GameModes.OLYMPICS)
        {
            ShowResultWindow(player1Won);
        }
        else if (m_p1Score > m_p2Score && IsOnePlayer)
        {
            ShowLoseWindow();
        }
        else
        {
            // A level single game is nobody's loss: the win window names the draw's scores.
            ShowWinWindow();
        }
        UpdateDifficulty(player1Won);
    }

    /// <summary>Play again: the music fades out first.</summary>
    public override void ReloadScene()
    {
        AudioManager.Instance?.StopMusic(true);
        base.ReloadScene();
    }
}
