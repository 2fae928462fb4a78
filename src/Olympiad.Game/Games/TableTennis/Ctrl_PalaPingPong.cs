using Olympiad.Engine;
using Olympiad.Game.Audio;
using static Olympiad.Game.Games.TableTennis.Ctrl_GamePingPong;

namespace Olympiad.Game.Games.TableTennis;

/// <summary>
/// One bat: a press sends it gliding to its left or right spot with a swing, and the swing's moment of contact
/// returns the ball when the ball is there to be hit. The CPU drives the top bat through the same presses.
/// </summary>
public sealed class Ctrl_PalaPingPong : Behaviour
{
    public const string TriggerGolpe = "golpe";

    /// <summary>1 for the top bat, 2 for the bottom one.</summary>
    public int iJugador = 1;

    /// <summary>The local position the bat glides to.</summary>
    public Vector3 posObj;
    public RectTransform? vPosIzq;
    public RectTransform? vPosDer;

    /// <summary>How quickly the bat closes on its spot: the share of the way it covers per second, taken each frame.</summary>
    public float vMov = 10f;

    public Ctrl_GamePingPong? game;
    public posPelota posicion;

    /// <summary>Ready for a press (not mid-swing).</summary>
    public bool quieto = true;
    public bool cpu;

    /// <summary>The CPU's chance of going to the right side, in percent; 100 at each serve.</summary>
    public float pDarCPU = 100f;
    public AudioClip? audioDash;

    private Animator? _swing;

    // The swing starts the frame after the press; a press comes every rally, so the wait is a frame number in a field.
    private bool _swingPending;
    private int _pressFrame;

    protected override void Awake()
    {
        _swing = gameObject.GetComponent<Animator>();
        posObj = transform.localPosition;
    }

    protected override void Update()
    {
        transform.localPosition = Vector3.Lerp(transform.localPosition, posObj, vMov * Time.deltaTime);
        if (_swingPending && Time.frameCount != _pressFrame)
        {
            _swingPending = false;
            Swing();
        }
    }

    /// <summary>A press of the left (<paramref name="esIzq"/>) or right button.</summary>
    public void ClickLado(bool esIzq)
    {
        if (!quieto || game is not { iniciado: true })
        {
            return;
        }
        quieto = false;
        var spot = esIzq ? vPosIzq : vPosDer;
        if (spot is not null)
        {
            posObj = spot.localPosition;
        }
        posicion = Lado(iJugador, esIzq);
        AudioManager.Instance?.PlaySound(audioDash, 0.6f, true);
        _swingPending = true;
        _pressFrame = Time.frameCount;
    }

    private void Swing()
    {
        if (_swing is not null)
        {
            // A quicker rally asks for quicker swings.
            _swing.speed = game?.fVel ?? 1f;
            _swing.SetTrigger(TriggerGolpe);
        }
    }

    /// <summary>The swing's moment of contact: the ball is returned if it can be hit here, now.</summary>
    public void GolpeMomento()
    {
        if (game is { } match && Pelota(match.goPelotaAct) is { sePuedeDar: true } && match.posPelotaAct == posicion)
        {
            match.GolpearPelota();
        }
    }

    /// <summary>The swing's end: the bat is ready again.</summary>
    public void TerminarGolpe() => quieto = true;
}
