using Olympiad.Engine;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>
/// The main menu: the title screen and the game list, moved between by the intro animator, and the four popups over
/// them (settings, exit prompt, Olympics and single game). The first menu of a run plays the intro; later ones open
/// at once with the music and may show the rating window.
/// </summary>
public sealed partial class MainMenu : Behaviour
{
    public static MainMenu? Instance { get; private set; }

    public MainMenuState m_state = MainMenuState.NORMAL;
    public Animator? m_introAnimator;
    public Animator? menuAnimator;
    public Template? m_gameButtonTemplate;
    public Template? m_crossPromoButtonTemplate;
    public RectTransform? m_gameButtonContainer;
    public List<GameButton> m_gameButtonList = [];

    /// <summary>Corner inset of the back and settings buttons, as a share of the safe area's height.</summary>
    public float m_topOffset = 0.1f;
    public Text? m_versionText;
    public GameObject? m_settingsGO;
    public GameObject? m_exitPromptGO;
    public GameObject? m_olympicsModeGO;
    public GameObject? m_singleGameModeGO;
    public AudioSource? m_introStartAS;
    public bool m_isInteractable;

    /// <summary>The game list's scroller, stopped and put back to the top whenever the list is opened.</summary>
    public ScrollRect? m_gameList;

    /// <summary>Says why the Olympics cannot start yet, while fewer games are ready than a run draws.</summary>
    public MenuNotice? m_olympicsLockedNotice;

    /// <summary>Shows and moves the keys' selection as screens and popups open.</summary>
    public MenuFocus? m_focus;
    public Selectable? m_titleChoice;
    public Selectable? m_listBackChoice;

    protected override void Awake() => Instance = this;

    // While the consent window is up, its accept button keeps the keys whatever the menu behind it offers.
    private void OfferKeys(Selectable? choice) =>
        m_focus?.Offer(m_consent is { IsWindowShown: true, acceptButton: { } accept } ? accept : choice);

    protected override void Start() => Initialize();

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    public void Initialize()
    {
        GameManager.Instance?.MostrarBanner(false);
        if (menuAnimator is not null)
        {
            menuAnimator.enabled = true;
        }
        ShowSettings(false);
        ShowExitPrompt(false);
        ShowOlympicsMode(false);
        ShowSingleGameMode(false);
        m_state = MainMenuState.NORMAL;
        if (m_versionText is not null)
        {
            m_versionText.text = "v" + Runtime.Current.Device.AppVersion;
        }
        PopulateGames();
        ShowCrossPromoPicture();
        Intro();
    }

    public void SetInteractable(bool interactable) => m_isInteractable = interactable;

    protected override void Update()
    {
        UpdateCrossPromo();
        // The press that cuts the intro short does nothing else.
        if (!SkipIntroOnPress())
        {
            HandleBackKey();
        }
    }

    /// <summary>Back closes the open popup (or the settings' open list first), else asks whether to leave.</summary>
    private void HandleBackKey()
    {
        if (!Input.backPressed || GameManager.Instance?.IsChangingScene == true || BackTakenByOverlay())
        {
            return;
        }
        if (m_state == MainMenuState.NORMAL)
        {
            ShowExitPrompt(true);
            return;
        }
        if (m_state == MainMenuState.SETTINGS && m_settingsGO?.GetComponent<Settings.Settings>()?.CloseOpenList() == true)
        {
            return;
        }
        GetActivePopup()?.HideAnimation();
    }
}
