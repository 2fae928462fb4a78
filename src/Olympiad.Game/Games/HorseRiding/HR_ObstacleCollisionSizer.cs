using Olympiad.Engine;

namespace Olympiad.Game.Games.HorseRiding;

/// <summary>The fence's round trigger area, whose radius follows the track's height every frame.</summary>
public sealed class HR_ObstacleCollisionSizer : Behaviour
{
    public const float DefaultBaseTrackHeight = 864.0001f;
    public const float DefaultBaseRadius = 50;

    public HR_Obstacle? m_obstacle;
    public RectTransform? m_trackRT;
    public float m_baseTrackHeight = DefaultBaseTrackHeight;
    public float m_baseRadius = DefaultBaseRadius;

    /// <summary>The trigger's radius, UI units.</summary>
    public float m_radius = DefaultBaseRadius;

    protected override void Start() => Fit();

    protected override void Update() => Fit();

    /// <summary>The trigger's centre, local to <paramref name="lane"/>.</summary>
    public Vector2 CentreIn(RectTransform lane) => lane.InverseTransformPoint(transform.position);

    private void Fit()
    {
        if (m_trackRT is not null && m_baseTrackHeight > 0)
        {
            m_radius = m_baseRadius * (m_trackRT.rect.height / m_baseTrackHeight);
        }
    }
}
