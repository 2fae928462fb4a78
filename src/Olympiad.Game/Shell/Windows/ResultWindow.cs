using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Model;
using Olympiad.Game.Services;

namespace Olympiad.Game.Shell.Windows;

/// <summary>
/// What the four result windows share: the set-up each time one is shown, the content scaled by the show
/// animation (on real time), buttons off until it ends, and the back key straight to the menu.
/// </summary>
public abstract class ResultWindow : Behaviour
{
    public static readonly Color Player1Colour = Palette.Player1;
    public static readonly Color Player2Colour = Palette.Player2;
    public static readonly Color NotPlayedColour = new(1, 1, 1, 1);

    public const string WonResult = "Ganar";
    public const string LostResult = "Perder";
    public const string TieResult = "Empate";

    /// <summary>
    /// Seconds a shown window waits before its buttons' keys act. Run keys are also play-again keys, so a player still
    /// tapping over the line must not accept a window they have not seen: only a fresh press once it has settled counts.
    /// </summary>
    public const float KeySettleSeconds = 1f;

    /// <summary>
    /// How long the window's keys must have rested before they act: presses closer together than this are a key still
    /// being mashed (or held) from the match, not a choice made on the window.
    /// </summary>
    public const float KeyRestSeconds = 0.4f;

    public iGameManager? m_iGameManager;
    public Text? m_scoreText;

    /// <summary>What the sides measured, under the score line; hidden when the game measures nothing.</summary>
    public Text? m_measuredText;
    public RectTransform? m_contentRT;
    public float m_contentScale = 1f;
    public bool m_inShowAnimation;
    public Vector3 m_baseScale = Vector3.one;

    // The content follows the show animation until its last frame has been applied.
    private bool _contentSettled = true;
    private bool _keysOpen;
    private float _shownAt;
    private float _restingSince;

    protected abstract IEnumerable<Button?> Buttons { get; }

    protected override void OnEnable() => SetUp();

    /// <summary>Runs each time the window is shown.</summary>
    protected abstract void SetUp();

    protected override void Update()
    {
        if (Input.backPressed)
        {
            m_iGameManager?.GoToMenu();
        }
        if (!_keysOpen)
        {
            SettleKeys();
        }
    }

    private void SettleKeys()
    {
        float now = Time.unscaledTime;
        if (ButtonKeys().Any(binding => binding.keys.Any(Input.GetKey)))
        {
            _restingSince = now;
        }
        if (!m_inShowAnimation && now - _shownAt >= KeySettleSeconds && now - _restingSince >= KeyRestSeconds)
        {
            SetKeys(true);
        }
    }

    /// <summary>After the animators, so the content shows this frame's animated scale, the last one included.</summary>
    protected override void LateUpdate()
    {
        if (m_inShowAnimation || !_contentSettled)
        {
            ApplyContentScale();
            _contentSettled = !m_inShowAnimation;
        }
    }

    protected virtual Vector3 ShownScale() =>
        new(m_contentScale * m_baseScale.x, m_contentScale * m_baseScale.y, m_contentScale * m_baseScale.z);

    public void Disable() => SetButtons(false);

    public void Enable() => SetButtons(true);

    /// <summary>The show animation's closing sound.</summary>
    public abstract void PlaySound();

    private void ApplyContentScale()
    {
        if (m_contentRT is not null)
        {
            m_contentRT.localScale = ShownScale();
        }
    }

    protected void ShowMeasured(MatchScores scores)
    {
        if (m_measuredText is null)
        {
            return;
        }
        m_measuredText.text = scores.MeasuredLine();
        m_measuredText.gameObject.SetActive(m_measuredText.text.Length > 0);
    }

    protected void HideContent()
    {
        if (m_contentRT is not null)
        {
            m_contentRT.localScale = Vector3.zero;
        }
    }

    protected static void Play(AudioClip? clip) => AudioManager.Instance?.PlaySound(clip, 1f, false);

    /// <summary>Reports (game, players, result), e.g. ("SUMO", "2Player", "Ganar").</summary>
    protected static void Report(string result)
    {
        var manager = GameManager.Instance;
        if (manager is null)
        {
            return;
        }
        string players = manager.m_currentPlayerAmount == PlayerAmount.ONE_PLAYER ? "1Player" : "2Player";
        AnalyticsManager.Instance?.AnalyticsEvent(manager.m_currentGame.ToString(), players, result);
    }

    private IEnumerable<KeyBinding> ButtonKeys() =>
        Buttons.OfType<Button>().Select(button => button.GetComponent<KeyBinding>()).OfType<KeyBinding>();

    private void SetKeys(bool on)
    {
        foreach (var binding in ButtonKeys())
        {
            binding.enabled = on;
        }
        _keysOpen = on;
    }

    private void SetButtons(bool on)
    {
        if (!on)
        {
            SetKeys(false);
            _shownAt = Time.unscaledTime;
            _restingSince = _shownAt;
        }
        foreach (var button in Buttons)
        {
            if (button is not null)
            {
                button.interactable = on;
            }
        }
        m_inShowAnimation = !on;
    }
}
