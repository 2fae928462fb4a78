using Olympiad.Engine;

namespace Olympiad.Game.Frontend.Olympics;

/// <summary>
/// Keeps the champion's confetti coming: each burst is thrown again every <see cref="m_periodSeconds"/>, the bursts
/// staggered over the period so there is always some in the air.
/// </summary>
public sealed class ConfettiShower : Behaviour
{
    public List<ParticleBurst> m_bursts = [];
    public float m_periodSeconds = 2.4f;

    private float _shownAt;
    private int _thrown;

    protected override void OnEnable()
    {
        _shownAt = Time.time;
        _thrown = 0;
    }

    protected override void Update()
    {
        if (m_bursts.Count == 0)
        {
            return;
        }
        float step = m_periodSeconds / m_bursts.Count;
        // Every burst plays once as it is shown; the shower throws them again from half a period on, before the
        // first pieces are gone.
        while (Time.time - _shownAt >= m_periodSeconds / 2 + _thrown * step)
        {
            m_bursts[_thrown % m_bursts.Count].Play();
            _thrown++;
        }
    }
}
