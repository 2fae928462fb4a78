using System.Globalization;
using Olympiad.Engine;

namespace Olympiad.Game.Games.Fencing;

/// <summary>The bout's scene references and what they show: button icons, strike lights, points.</summary>
public sealed partial class FE_GameManager
{
    /// <summary>Opacity of a player's button while it takes no presses.</summary>
    public const float DisabledButtonAlpha = 0.4f;

    public Sprite? m_attackSprite;
    public Sprite? m_defenseSprite;
    public FE_PlayersMovement? m_playersMovement;
    public RectTransform? m_playersPositioner;
    public Template? m_sparkTemplate;
    public RectTransform? m_effectContainer;

    /// <summary>Where a spark appears in the effect container when player 2 parries; mirrored for player 1.</summary>
    public Vector2 m_sparkOffset;

    public GameObject?[] m_strikesGO = [null, null];
    public FE_StrikeManager?[] m_strikeManagers = [null, null];
    public FE_Button?[] m_buttons = [null, null];
    public FE_Player?[] m_players = [null, null];
    public Text?[] m_scoreTexts = [null, null];
    public FE_ScoreManager?[] m_scoreManagers = [null, null];

    public AudioClip? m_failClip;
    public AudioClip? m_correctClip;
    public AudioClip? m_applauseClip;
    public AudioClip[] m_swingClips = [];
    public AudioClip[] m_impactClips = [];

    /// <summary>Raised with the defender's index when a lunge is parried.</summary>
    public SceneEvent<int> OnParry { get; } = new();

    /// <summary>Raised with the defender's index at a false start.</summary>
    public SceneEvent<int> OnFalseStart { get; } = new();

    /// <summary>Raised with the attacker's index when it has waited long enough to be told to lunge.</summary>
    public SceneEvent<int> OnAttackPrompt { get; } = new();

    /// <summary>Raised with the attacker's index when it waited too long and the attack passed to the rival.</summary>
    public SceneEvent<int> OnAttackLost { get; } = new();

    /// <summary>Raised with the scorer's index when a point is given.</summary>
    public SceneEvent<int> OnPoint { get; } = new();

    /// <summary>Every strike light lit again; only the defender's are on show.</summary>
    public void InitStrikes()
    {
        for (int player = 0; player < 2; player++)
        {
            m_strikeManagers[player]?.Initialize();
            m_strikesGO[player]?.SetActive(player == Defender);
        }
    }

    public void SetButtonIcons()
    {
        m_buttons[m_currentAttacker]?.SetSprite(m_attackSprite);
        m_buttons[Defender]?.SetSprite(m_defenseSprite);
    }

    public override void EnableButtons(bool enable) => EnableButtons(enable, 2);

    /// <summary>Player 0's or player 1's button, or both with 2; a disabled one is dimmed and takes no presses.</summary>
    public void EnableButtons(bool enable, int button)
    {
        for (int player = 0; player < 2; player++)
        {
            if (button != 2 && button != player)
            {
                continue;
            }
            m_buttonsEnabled[player] = enable;
            if (m_buttonsCG[player] is { } group)
            {
                group.interactable = enable;
                group.alpha = enable ? 1f : DisabledButtonAlpha;
            }
        }
    }

    private void ShowScores()
    {
        for (int player = 0; player < 2; player++)
        {
            m_scoreTexts[player]?.text = m_scores[player].ToString(CultureInfo.InvariantCulture);
        }
    }

    private static void PlayOne(AudioClip[] clips)
    {
        if (clips.Length > 0)
        {
            PlaySound(clips[Engine.Random.Range(0, clips.Length)]);
        }
    }

    private static void PlaySound(AudioClip? clip) => Audio.AudioManager.Instance?.PlaySound(clip, 1f, true);
}
