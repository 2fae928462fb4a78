using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Shell;
using Olympiad.Game.Shell.Match;

namespace Olympiad.Game.Games.OlderMatchFlow;

/// <summary>
/// The count-in of the older match flow. Its animation owns all the timing: it calls <see cref="SonidoTick"/> on each
/// number and <see cref="CuentaAtrasTerminada"/> at its end; the user hands over what to start in
/// <see cref="callbackIniciar"/> before showing it. It can be shown again and then counts again.
/// </summary>
public sealed class Ctrl_CuentaAtras : Behaviour
{
    /// <summary>Real seconds the count-in stays up after it ends, so a pause right then cannot keep it on screen.</summary>
    public const float HideDelaySeconds = 0.5f;

    public IniciarJuego? callbackIniciar;
    public AudioClip? audioTick;
    public bool firstTime = true;

    /// <summary>Driven by the animation: the whole count's scale and the number's pop.</summary>
    public float m_scale = 1f;
    public float m_textScale = 1f;

    public Text? m_face;
    public RectTransform? m_faceRT;
    public Image? m_disc;
    public Color[] m_discColours = [Color.white, Color.white, Color.white, Color.white];

    // Counted in every round: the wait before it hides is an alarm, not a routine.
    private GameAlarm _hide;

    protected override void OnEnable()
    {
        // Only the first count-in of a scene asks for the banner; later rounds keep it.
        if (firstTime)
        {
            GameManager.Instance?.MostrarBanner(true);
        }
        firstTime = false;
    }

    // Hidden before its wait is over, it forgets it, as a routine of its own would stop.
    protected override void OnDisable() => _hide.Clear();

    protected override void Update()
    {
        if (_hide.Rings())
        {
            gameObject.SetActive(false);
            return;
        }
        transform.localScale = new Vector3(m_scale, m_scale, 1);
        if (m_faceRT is not null)
        {
            m_faceRT.localScale = new Vector3(m_textScale, m_textScale, 1);
        }
    }

    public void SonidoTick() => AudioManager.Instance?.PlaySound(audioTick, 1f, true);

    public void CuentaAtrasTerminada()
    {
        callbackIniciar?.Invoke();
        EsperarYOcultar();
    }

    /// <summary>Hides the count-in after a short real-time wait.</summary>
    public void EsperarYOcultar() => _hide.SetRealtime(HideDelaySeconds);

    public void Set3() => Show("3", 0);
    public void Set2() => Show("2", 1);
    public void Set1() => Show("1", 2);
    public void SetGo() => Show(MatchText.Get(Countdown.GoTextCode), 3);

    private void Show(string face, int step)
    {
        if (m_face is not null)
        {
            m_face.text = face;
            m_face.color = step < 3 ? Palette.Ink : Palette.Go;
        }
        if (m_disc is not null)
        {
            m_disc.color = m_discColours[step];
        }
    }
}
