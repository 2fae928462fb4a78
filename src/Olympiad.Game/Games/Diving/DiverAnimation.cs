/*
 * Turns a clip and its age in seconds into a position, turn, scale and picture, which DI_Player
 * asks for in Start and on each Update. Pose hands the dives to Dive, and both finish in Place,
 * which writes the figure's transform and sprite. No clip or time is kept here, so a pose follows
 * from the arguments and the public fields alone.
 */
using Olympiad.Engine;

namespace Olympiad.Game.Games.Diving;

/// <summary>
/// Poses a diver's figure for a clip at a time: where it stands, how it is turned and which picture it shows.
/// Positions are in the diver's half of the screen; every dive ends head first in the water.
/// </summary>
public sealed class DiverAnimation
{
    public RectTransform? m_figure;
    public Image? m_body;
    public DiverPictures? m_pictures;
    public float m_startX = -430;
    public float m_edgeX = -150;
    public float m_boardY = 170;
    public float m_waterY = -120;

    private const float DiveReach = 200;
    private const float DiveLift = 230;
    private const float FallReach = 90;

    public void Pose(DiverClip clip, float time)
    {
        if (m_figure is null || m_body is null || m_pictures is null)
        {
            return;
        }
        float u = Mathf.Clamp01(time / DI_Player.DropSeconds);
        // Walking and ready divers stay visible however long they last; a dive or fall hides the
        // body once u reaches 1, after 2 seconds.
        m_body.enabled = clip is DiverClip.WALK or DiverClip.READY || u < 1;
        switch (clip)
        {
            case DiverClip.WALK:
                float walked = Ease(Mathf.Clamp01(time / DI_Player.WalkSeconds));
                // The bob stops when walked reaches 1, so the diver is at board height when READY
                // takes over.
                float step = time > 0 && walked < 1 ? Mathf.Abs(Mathf.Sin(time * 11)) * 10 : 0;
                Place(Mathf.Lerp(m_startX, m_edgeX, walked), m_boardY + step, 0, 1, m_pictures.Stand);
                break;
            case DiverClip.READY:
                Place(m_edgeX, m_boardY, 0, 1 + 0.015f * Mathf.Sin(time * 4), m_pictures.Ready);
                break;
            case DiverClip.FALL:
                float wobble = 30 * Mathf.Sin(u * 14);
                Place(m_edgeX + FallReach * u, Drop(u, lift: 0), -(wobble + 160 * u), 1, m_pictures.Spread);
                break;
            default:
                Dive(clip, u);
                break;
        }
    }

    private void Dive(DiverClip clip, float u)
    {
        float x = m_edgeX + DiveReach * Mathf.Sin(u * Mathf.PI / 2);
        // With the default heights, u = 0.5 gives 170 + 230 - 72.5 = 327.5, and u = 1 gives the
        // water's -120.
        float y = Drop(u, DiveLift);
        float headDown = -180 * Ease(Mathf.Clamp01((u - 0.1f) / 0.6f));
        bool tucked = u is > 0.15f and < 0.65f;
        switch (clip)
        {
            case DiverClip.FORWARD_TUCK:
                // The extra turn ends at u = 0.7 together with the half turn: -180 - 360 = -540
                // degrees, which is head down again.
                Place(x, y, headDown - 360 * Ease(u / 0.7f), 1, tucked ? m_pictures!.Tuck : m_pictures!.Streamline);
                break;
            case DiverClip.BACK_TUCK:
                Place(x, y, -headDown + 360 * Ease(u / 0.7f), 1, tucked ? m_pictures!.Tuck : m_pictures!.Streamline);
                break;
            case DiverClip.TWIST:
                // The cosine runs through two cycles, narrowing and mirroring the figure: at u =
                // 0.25 it is -1, a full mirror image.
                Place(x, y, headDown, Mathf.Cos(u * 4 * Mathf.PI), m_pictures!.Streamline, twist: true);
                break;
            default:
                Place(x, y, headDown, 1, u < 0.7f ? m_pictures!.Swan : m_pictures!.Streamline);
                break;
        }
    }

    private static float Ease(float t)
    {
        float c = Mathf.Clamp01(t);
        return c * c * (3 - 2 * c);
    }

    // A lift off the board, then gravity down to the water at the end of the drop.
    private float Drop(float u, float lift) => m_boardY + lift * 4 * u * (1 - u) - (m_boardY - m_waterY) * u * u;

    private void Place(float x, float y, float angle, float stretch, Sprite? picture, bool twist = false)
    {
        m_figure!.anchoredPosition = new Vector2(x, y);
        m_figure.localEulerAngles = new Vector3(0, 0, angle);
        // Both axes are written on each call, so a twist's mirroring can't carry over into the
        // next clip.
        m_figure.localScale = twist ? new Vector3(stretch, 1, 1) : new Vector3(1, stretch, 1);
        m_body!.sprite = picture;
    }
}
