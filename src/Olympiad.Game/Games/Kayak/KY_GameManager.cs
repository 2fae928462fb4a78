using Olympiad.Game.Audio;
using Olympiad.Game.Games.OlderMatchFlow;
using Olympiad.Game.Model;

namespace Olympiad.Game.Games.Kayak;

/// <summary>
/// The kayak race: the tutorial on first play in any mode, then the count-in, then both kayaks paddle down their
/// rivers while the same obstacles and boosts are spawned on both, until one crosses the finish line.
/// </summary>
public sealed partial class KY_GameManager : LegacyGameManager<KY_GameManager>
{
    public float spawnTime = 1.1f;
    public float lastSpawnTime;
    public KY_PlayerController? topPlayer;
    public KY_PlayerController? botPlayer;
    public KY_InputController? topInput;

    public static KY_GameManager? Insntance => Instance;

    public bool Finished { get; private set; }

    public override OlympicGames Game => OlympicGames.KAYAK;

    // The pause button comes up only when the race starts.
    protected override bool ShowsPauseButtonWithCountdown => false;

    protected override void PrepareMatch()
    {
        topInput?.isCpu = IsOnePlayer;
        if (IsOnePlayer)
        {
            m_buttonsCG[1]?.gameObject.SetActive(false);
        }
        HoldPlayers(true);
    }

    protected override void HoldPlayers(bool hold)
    {
        topPlayer?.stop = hold;
        botPlayer?.stop = hold;
    }

    protected override void Update()
    {
        // Escape is the keyboard's pause button, so it works only while that button is up: during the race.
        if (m_pauseButtonCG is { gameObject.activeSelf: true } && !pause)
        {
            CheckBackKey();
        }
        if (!pause && !Finished)
        {
            Spawn();
        }
    }

    /// <summary>The count-in's end: the pause button shows and both kayaks set off.</summary>
    public override void InitGame()
    {
        m_pauseButtonCG?.gameObject.SetActive(true);
        Resume();
    }

    /// <summary>Holds the spawner and both kayaks; the clock runs on, so the kayaks can still be steered.</summary>
    public void Pausa()
    {
        pause = true;
        HoldPlayers(true);
        m_pauseGO?.SetActive(true);
    }

    public override void Pause() => Pausa();

    public void ClosePausa() => m_pauseGO?.SetActive(false);

    /// <summary>The pause window's resume (the window hides itself): the race goes on, as at the count-in's end.</summary>
    public override void Unpause() => Resume();

    public override void ReloadScene()
    {
        AudioManager.Instance?.StopMusic(true);
        base.ReloadScene();
    }

    public void _ReloadScene() => ReloadScene();

    private void Resume()
    {
        if (Finished)
        {
            return;
        }
        pause = false;
        HoldPlayers(false);
    }
}
