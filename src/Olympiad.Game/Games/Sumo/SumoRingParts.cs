/*
 * Builds the game objects inside the sumo ring and wires their components together. Signal makes
 * the centred colour display, and Wrestler makes one physics body with a drawn figure beneath it.
 * Both hang their objects under the ring passed in and return the component that the scene hands
 * on to the match manager. Rivals comes last, since it links two wrestlers that must already
 * exist.
 */
using Olympiad.Engine;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Sumo;

/// <summary>What stands in the ring: the colour signal and the two wrestlers with their bodies, arms and start marks.</summary>
public static class SumoRingParts
{
    public const float WrestlerSize = 230;
    public const float SignalSize = 540;
    public const float SignalMinScale = 0.56f;

    // Heavy and quickly slowed by the clay: a push shoves, then the wrestler plants his feet again.
    public const float WrestlerMass = 50f;
    public const float WrestlerDrag = 4f;

    /// <summary>
    /// The body radius in the artwork, scaled by the ratio of on-screen size to artwork size, so
    /// the collider follows the drawing when WrestlerSize changes.
    /// </summary>
    public static float ColliderRadius => SumoArt.WrestlerBodyRadius * WrestlerSize / SumoArt.WrestlerSize;

    public static SU_TatamiManager Signal(GameObject ring)
    {
        var signal = ring.Child("ColourSignal").Centered(SignalSize, SignalSize);
        // Picture and tint both start as purple, so the two agree before the manager sets
        // anything.
        var image = signal.Image(SumoArt.Signal(SU_Color.PURPLE), SumoColours.Purple).Get<Image>();
        return signal.Add<SU_TatamiManager>(tatami =>
        {
            tatami.m_RT = signal.transform;
            tatami.m_image = image;
            tatami.m_colors = SumoColours.Signal;
            tatami.m_shapes = SumoArt.Signals;
            tatami.m_minScale = SignalMinScale;
            tatami.m_colorChangeCurve = AnimationCurve.EaseOutBack(0, 0, 1, 1, 0.15f);
        });
    }

    /// <summary>A wrestler of <paramref name="player"/> on its start mark, <paramref name="startY"/> from the ring's centre.</summary>
    public static SU_Player Wrestler(GameObject ring, int player, float startY)
    {
        // The mark is a sibling of the wrestler, not a child, so it stays at the start position
        // while the body is pushed around.
        var mark = ring.Child($"StartMark{player}").Centered(WrestlerSize, WrestlerSize, 0, startY);
        var root = ring.Child($"Wrestler{player}").Centered(WrestlerSize, WrestlerSize, 0, startY);
        var body = root.Add<Rigidbody2D>(rigidbody =>
        {
            rigidbody.gravityScale = 0f;
            rigidbody.mass = WrestlerMass;
            rigidbody.drag = WrestlerDrag;
            // Contacts off the centre line would otherwise spin the body, and the drawn figure
            // with it.
            rigidbody.constraints = RigidbodyConstraints2D.FreezeRotation;
        });
        root.With<CircleCollider2D>(collider =>
        {
            collider.radius = ColliderRadius;
            collider.friction = 0.2f;
        });
        var figure = root.Child("Figure").Stretch();
        figure.Child("Marker").Stretch().Image(SumoArt.Marker, SumoColours.Player(player));
        var armsObject = figure.Child("Arms").Stretch();
        var arms = armsObject.Image(SumoArt.Arms).Get<Image>();
        armsObject.With<SU_Arms>(swing =>
        {
            swing.m_RT = armsObject.transform;
            swing.m_playerRB = body;
        });
        var torso = figure.Child("Body").Stretch().Image(SumoArt.Wrestler(player)).Get<Image>();
        var wrestler = root.Add<SU_Player>(w =>
        {
            w.numJugador = player;
            w.m_tatamiAreaRT = ring.transform;
            w.posIni = mark.transform;
            w.m_RT = root.transform;
            w.m_RB = body;
            w.m_pushClip = SumoSounds.Push;
            w.m_wrongClip = SumoSounds.Wrong;
        });
        // The look subscribes to the wrestler's OnAttack in its Awake only, so m_player has to be
        // set by then or pushes cause no bulge.
        figure.With<SumoWrestlerLook>(look =>
        {
            look.m_player = wrestler;
            // The marker is left out because the look overwrites the colour of its pictures every
            // frame, which would wipe out the player's colour.
            look.m_pictures = [torso, arms];
        });
        return wrestler;
    }

    public static void Rivals(SU_Player first, SU_Player second)
    {
        first.m_otherPlayer = second;
        second.m_otherPlayer = first;
    }
}
