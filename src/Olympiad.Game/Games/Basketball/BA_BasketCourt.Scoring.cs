using System.Globalization;
using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Model;

namespace Olympiad.Game.Games.Basketball;

/// <summary>Baskets in a row are worth more: 1 point for the first two, 2 up to the fifth, 3 from the sixth on.</summary>
public sealed partial class BA_BasketCourt
{
    public const string MoveTrigger = "Move";

    public Animator? m_basketAnimator;
    public Text? txtPuntosNuevos;
    public Text? txtPuntos;
    public Text? txtPuntos2;

    /// <summary>Played at the hoop on each basket (a burst of confetti); optional.</summary>
    public Template? m_basketEffect;
    public RectTransform? m_basketEffectParent;

    // One burst per court is enough (a basket comes at most once a throw); it is made before play, kept and replayed.
    private GameObject? _basketBurst;

    private static readonly string[] ScoreTexts = [.. Enumerable.Range(0, 100).Select(n => n.ToString("00", CultureInfo.InvariantCulture))];

    public int canastasSeguidas;
    public int iPuntos;

    public static int PointsForStreak(int streak) => streak switch
    {
        <= 2 => 1,
        <= 5 => 2,
        _ => 3,
    };

    public void Canasta()
    {
        canastasSeguidas++;
        int points = PointsForStreak(canastasSeguidas);
        if (points > 1 && txtPuntosNuevos is not null)
        {
            txtPuntosNuevos.text = points == 2 ? "x2" : "x3";
            // Showing the label again replays its appearance.
            txtPuntosNuevos.gameObject.SetActive(false);
            txtPuntosNuevos.gameObject.SetActive(true);
        }
        iPuntos += points;
        string shown = ScoreText(iPuntos);
        txtPuntos?.text = shown;
        txtPuntos2?.text = shown;
        m_basketAnimator?.SetTrigger(MoveTrigger);
        if (!EasierPlay.ReducedMotion)
        {
            PlayBasketBurst();
        }
        var manager = BA_GameManager.Instance;
        AudioManager.Instance?.PlaySound(manager?.m_ballThroughNetClip, 1f, true);
        AudioManager.Instance?.PlaySound(manager?.m_scoreClip, 1f, true);
    }

    protected override void Start()
    {
        if (m_basketEffect is null || m_basketEffectParent is null)
        {
            return;
        }
        _basketBurst = Instantiate(m_basketEffect, m_basketEffectParent);
        _basketBurst.GetComponent<ParticleBurst>()?.stopAction = ParticleBurst.StopAction.Disable;
        _basketBurst.SetActive(false);
    }

    private void PlayBasketBurst()
    {
        // Showing it again throws a fresh burst.
        _basketBurst?.SetActive(false);
        _basketBurst?.SetActive(true);
    }

    /// <summary>A miss that reached the floor breaks the streak.</summary>
    public void FailedShoot() => canastasSeguidas = 0;

    /// <summary>A score as the boards show it: two digits at least.</summary>
    public static string ScoreText(int points) =>
        points >= 0 && points < ScoreTexts.Length ? ScoreTexts[points] : points.ToString("00", CultureInfo.InvariantCulture);
}
