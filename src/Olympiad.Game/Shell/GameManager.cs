using Olympiad.Engine;
using Olympiad.Game.Audio;

using Olympiad.Game.Localisation;

using Olympiad.Game.Model;

namespace Olympiad.Game.Shell;

/// <summary>
/// The one object that lives for the whole run: the catalogue, the player's choices for the next match, the
/// language, the stored preferences, the CPU ladder, the rating countdown and the clips every scene shares.
/// </summary>
public sealed partial class GameManager : Behaviour
{
    public static GameManager? Instance { get; private set; }

    /// <summary>The language of the run, kept by the <see cref="GameLanguage"/> on this object.</summary>
    public LanguageCode language_ => GameLanguage.Current;

    public List<OlympicGames> m_gameOrder = GameCatalogue.MenuOrder();
    public List<GameInfo> m_gameList = GameCatalogue.Records();

    // Shared clips; the content that builds the first scene assigns them.
    public AudioClip? m_menuMusicClip;
    public AudioClip? m_menuIntroStartClip;
    public AudioClip? m_menuIntroFlameClip;
    public AudioClip? m_countdownTickClip;
    public AudioClip? m_countdownEndClip;
    public AudioClip? m_LOSEClip;
    public AudioClip? m_WINClip;

    /// <summary>Screen canvases under this object that travel with it between scenes (fade, rating window).</summary>
    public List<Canvas> canvases_ = [];

    public bool m_introPlayed;
    public GameModes m_currentGameMode = GameModes.SINGLE_GAME;
    public PlayerAmount m_currentPlayerAmount = PlayerAmount.ONE_PLAYER;
    public OlympicGames m_currentGame = OlympicGames.BASKETBALL;

    // The Olympics run in play.
    public List<OlympicGames> m_olympicModeGames = [];
    public int m_currentOlympicModeGameIndex;
    public List<int> m_olympicsResults = [];
    public int m_P1_OlympicScore;
    public int m_P2_OlympicScore;
    public bool m_fromOlypicsProgressScene;

    protected override void Awake()
    {
        if (Instance is not null)
        {
            // Canvases draw through the one screen camera, so the survivor's travelling canvases need no camera fix.
            Destroy(gameObject);
            return;
        }
        Instance = this;
        DontDestroyOnLoad(gameObject);
        gameObject.AddComponent<AudioManager>();
        gameObject.AddComponent<GameTextsContainer>();
        gameObject.AddComponent<GameLanguage>();
        if (PlayerPrefs.GetInt(PreferenceKeys.PP_gameLaunched________) == 0)
        {
            ResetPreferences();
        }
        LoadDataFromPreferences();
        BuildLinks();
        SetCrossPromoDefaults();
        InitRateWindowSystem();
    }

    protected override void Update()
    {
        UpdateRateWindowSystem();
        UpdateCrossPromo();
    }

    protected override void OnDestroy()
    {
        if (Instance != this)
        {
            return;
        }
        // The survivor goes only when the app closes: keep every write not yet saved.
        PlayerPrefs.Save();
        Instance = null;
    }

    public LanguageCode GetLanguage() => language_;

    /// <summary>Speaks the language for this run and tells every label; the settings window writes the preference.</summary>
    public void SetLanguage(LanguageCode code) => GetComponent<GameLanguage>()?.Set(code);
}
