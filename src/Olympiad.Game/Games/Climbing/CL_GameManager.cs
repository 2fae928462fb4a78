using Olympiad.Engine;
using Olympiad.Game.Games.OlderMatchFlow;
using Olympiad.Game.Model;

namespace Olympiad.Game.Games.Climbing;

/// <summary>
/// The climbing race on the older match flow: after the count-in both climbers tap until one wall has scrolled past
/// its winning height.
/// </summary>
public sealed partial class CL_GameManager : LegacyGameManager<CL_GameManager>
{
    public CL_PlayerController? topController;
    public CL_PlayerController? botController;

    public AudioClip? correctClip;
    public AudioClip? perfectClip;
    public AudioClip? missClip;

    public bool Finished { get; private set; }

    public override OlympicGames Game => OlympicGames.CLIMBING;

    // The back key pauses, as in every match.
    protected override void Update() => CheckBackKey();

    protected override void PrepareMatch()
    {
        if (topController is not null)
        {
            topController.isCpu = IsOnePlayer;
        }
        if (IsOnePlayer)
        {
            m_buttonsCG[1]?.gameObject.SetActive(false);
        }
    }

    /// <summary>The count-in's end: both climbers start, the top one first.</summary>
    public override void InitGame()
    {
        m_climbStartTime = Time.time;
        topController?.StartGame();
        botController?.StartGame();
        StartCoroutine(MoveClimbs());
    }

    public override void ReloadScene()
    {
        Audio.AudioManager.Instance?.StopMusic(true);
        base.ReloadScene();
    }

    public void _ReloadScene() => ReloadScene();

    /// <summary>Both climbers stop; a climb still running is cut short.</summary>
    public void StopClimbers()
    {
        topController?.EndGame();
        botController?.EndGame();
    }
}
