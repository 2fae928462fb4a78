using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Games.OlderMatchFlow;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;
using Olympiad.Game.Games.Shared;
using Olympiad.Game.Shell.Match;

namespace Olympiad.Game.Games.Karate;

/// <summary>
/// The karate duel: exchanges of hand signs, each opened by a count-in and the fight banner, judged when the banner
/// ends; every lost exchange costs half a heart, and the first fighter out of hearts loses.
/// </summary>
public sealed class KA_GameManager : LegacyGameManager<KA_GameManager>
{
    public const float RevealSeconds = 2f;

    /// <summary>The CPU's give-up threshold out of 0..99, by karate level (VERY_EASY .. VERY_HARD).</summary>
    public static readonly int[] GiveUpThresholds = [55, 35, 25, 20, 15];

    public KA_PlayerController? topController;
    public KA_PlayerController? botController;
    public int topValue = KA_Sign.NONE;
    public int botValue = KA_Sign.NONE;

    public KA_Timer? timer;
    public FightTimer? fight;
    public AudioClip? fightClip;
    public AudioClip? ostiaClip;
    public AudioClip? botonClip;

    public bool Finished { get; private set; }

    public override OlympicGames Game => OlympicGames.KARATE;

    // An exchange is revealed every few seconds: the wait after it is an alarm, not a delayed call.
    private GameAlarm _reveal;

    protected override void Update()
    {
        CheckBackKey();
        if (_reveal.Rings())
        {
            ResetGame();
        }
    }

    protected override void PrepareMatch()
    {
        timer?.gameObject.SetActive(false);
        fight?.gameObject.SetActive(false);
        if (topController is not null)
        {
            topController.isCpu = IsOnePlayer;
        }
    }

    public override void InitGame() => OpenExchange();

    /// <summary>The fight banner comes up and both fighters may pick until it ends.</summary>
    public void OpenExchange()
    {
        fight?.gameObject.SetActive(true);
        botController?.EnableButtons();
        topController?.EnableButtons();
    }

    public void NotifyHit(KA_PlayerController from, int value)
    {
        if (from == topController)
        {
            topValue = value;
        }
        else if (from == botController)
        {
            botValue = value;
        }
    }

    public void ResultCheckup()
    {
        timer?.gameObject.SetActive(false);
        if (topController is { isCpu: true } && CpuGivesUp())
        {
            topValue = KA_Sign.LosingTo(botValue);
            topController.selectedButton = topValue;
            Debug.Log("ForceFallo");
        }
        var (top, bottom) = KA_Sign.Judge(topValue, botValue);
        topController?.ShowResult(top);
        botController?.ShowResult(bottom);
        _reveal.Set(RevealSeconds);
    }

    /// <summary>The CPU lets player 1 win, with the level's chance, only when player 1 has picked.</summary>
    private bool CpuGivesUp()
    {
        int threshold = GiveUpThreshold(CpuLevel.Of(Game));
        int roll = Olympiad.Engine.Random.Range(0, 100);
        return roll <= threshold && KA_Sign.IsSign(botValue);
    }

    public static int GiveUpThreshold(Difficulty level)
    {
        int index = (int)level;
        return GiveUpThresholds[index >= 0 && index < GiveUpThresholds.Length ? index : 0];
    }

    public void ResetGame()
    {
        topValue = KA_Sign.NONE;
        botValue = KA_Sign.NONE;
        topController?.Restart();
        botController?.Restart();
        if (!Finished && topController is { health: > 0 } && botController is { health: > 0 })
        {
            timer?.gameObject.SetActive(true);
        }
    }

    public override void Win()
    {
        if (Finished || topController is null || botController is null)
        {
            return;
        }
        Finished = true;
        m_p2Score = KA_PlayerController.FullHealth - topController.health;
        m_p1Score = KA_PlayerController.FullHealth - botController.health;
        bool player1Won = botController.health > 0;
        (player1Won ? botController : topController).Win();
        (player1Won ? topController : botController).Lose();
        // In the Olympics the point goes to whoever lost fewer half-hearts.
        ShowResultWindow(Mode == GameModes.OLYMPICS ? m_p1Score < m_p2Score : player1Won);
        UpdateDifficulty(player1Won);
    }

    public override void ReloadScene() => _ReloadScene();

    public void _ReloadScene()
    {
        AudioManager.Instance?.StopMusic(true);
        base.ReloadScene();
    }
}
