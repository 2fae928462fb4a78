using Olympiad.Engine;

namespace Olympiad.Game.Games.LongJump;

/// <summary>Scales the jumper with the lane's track, so a taller track shows a taller runner.</summary>
public sealed class LJ_PlayerSizer : Behaviour
{
    public RectTransform? m_trackRT;
    public float m_baseTrackHeight = 864.0001f;
    public float m_baseScale = 0.75f;

    protected override void Start() => Fit();

    protected override void LateUpdate() => Fit();

    private void Fit()
    {
        if (m_trackRT is null)
        {
            Debug.LogWarning("LJ_PlayerSizer(" + gameObject.name + ") -> Reference missing!");
            enabled = false;
            return;
        }
        float scale = m_trackRT.rect.height / m_baseTrackHeight * m_baseScale;
        transform.localScale = new Vector3(scale, scale, 1);
    }
}
