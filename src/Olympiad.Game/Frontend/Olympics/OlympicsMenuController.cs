using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;
using Quillmoor;

namespace Olympiad.Game.Frontend.Olympics;

/// <summary>
/// The progress screen between the games of an Olympics run: the tally, one marker per game with who won it and
/// which comes next, and the way on to the next game or back to the menu.
/// </summary>
public sealed class OlympicsMenuController : Behaviour
{
    // Children of each marker, by position.
    public const int WonByPlayer1Mark = 1;
    public const int WonByPlayer2Mark = 2;
    public const int NextGameMark = 4;
    public const int RunCompleteMark = 5;

    public List<GameObject> olymPicPoints = [];
    public Text? textJugador1;
    public Text? textJugador2;
    public AudioClip? musicMenuCampeonato;
    public AudioClip? buttonClip;

    protected override void Start()
    {
        AdmobAdsManager.Instance?.DestroyBanner();
        AudioManager.Instance?.PlayMusic(musicMenuCampeonato, 1f);
        if (GameManager.Instance is not { } run)
        {
            return;
        }
        SetTally(textJugador1, run.m_P1_OlympicScore);
        SetTally(textJugador2, run.m_P2_OlympicScore);
        ShowMarks(run.m_olympicsResults);
    }

    /// <summary>The play button: the music fades out, and the game at the current index opens (the first one without an interstitial point).</summary>
    public void GoToNextOlympicGame()
    {
        // Opened with no run drawn (straight from the command line) there is nothing to play.
        if (GameManager.Instance is not { m_olympicModeGames.Count: > 0 } run)
        {
            return;
        }
        var audio = AudioManager.Instance;
        audio?.PlayMusic(buttonClip, 1f);
        audio?.StopMusic(true);
        if (run.m_currentOlympicModeGameIndex != 0)
        {
            run.MostrarIntersticial(AfterInterstitial.NEXT_OLYMPIC_GAME, true);
        }
        else
        {
            run.FadeToChangeScene(run.GetCurrentGameSceneName());
        }
    }

    public void GoToMenu()
    {
        AudioManager.Instance?.StopMusic(true);
        GameManager.Instance?.MostrarIntersticial(AfterInterstitial.RETURN_MENU, false);
    }

    private void ShowMarks(List<int> results)
    {
        for (int k = 0; k < results.Count && k < olymPicPoints.Count; k++)
        {
            if (results[k] == 1)
            {
                ShowMark(olymPicPoints[k], WonByPlayer2Mark);
            }
            else if (results[k] == 0)
            {
                ShowMark(olymPicPoints[k], WonByPlayer1Mark);
            }
        }
        if (olymPicPoints.Count == 0)
        {
            return;
        }
        if (results.Count < olymPicPoints.Count)
        {
            ShowMark(olymPicPoints[results.Count], NextGameMark);
        }
        else
        {
            ShowMark(olymPicPoints[^1], RunCompleteMark);
        }
    }

    private static void ShowMark(GameObject point, int child)
    {
        if (child < point.transform.childCount)
        {
            point.transform.GetChild(child).gameObject.SetActive(true);
        }
    }

    private static void SetTally(Text? label, int games)
    {
        if (label is not null)
        {
            label.text = games.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
