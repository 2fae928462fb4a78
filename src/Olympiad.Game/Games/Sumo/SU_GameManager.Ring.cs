using Olympiad.Engine;

namespace Olympiad.Game.Games.Sumo;

/// <summary>
/// A point between two equal wrestlers can shove back and forth for ever: after a while the ring closes in, so
/// the one who has been pushed further towards the edge goes out first.
/// </summary>
public sealed partial class SU_GameManager
{
    public const float RingHoldSeconds = 12f;
    public const float RingCloseSeconds = 12f;
    public const float RingSmallestScale = 0.2f;

    /// <summary>The ring's picture, drawn at the ring's size for now.</summary>
    public RectTransform? m_ringPicture;

    /// <summary>Seconds of play in the current point.</summary>
    public float m_pointSeconds;

    /// <summary>The ring's size now, as a share of its full size.</summary>
    public float RingScale =>
        1f - (1f - RingSmallestScale) * Mathf.Clamp01((m_pointSeconds - RingHoldSeconds) / RingCloseSeconds);

    protected override void Update()
    {
        base.Update();
        AdvanceAfterPoint();
        if (m_state != SU_STATE.GAME)
        {
            return;
        }
        float before = RingScale;
        m_pointSeconds += Time.deltaTime;
        if (RingScale != before)
        {
            ShowRing();
        }
    }

    private void OpenRing()
    {
        m_pointSeconds = 0f;
        ShowRing();
    }

    private void ShowRing()
    {
        float scale = RingScale;
        m_ringPicture?.localScale = new Vector3(scale, scale, 1f);
    }
}
