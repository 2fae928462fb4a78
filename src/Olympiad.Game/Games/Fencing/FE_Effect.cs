using Olympiad.Engine;
using Olympiad.Game.Shell.Match;

namespace Olympiad.Game.Games.Fencing;

/// <summary>The spark of a parry: it goes a while after it appears, and is kept for the next parry.</summary>
public sealed class FE_Effect : Behaviour
{
    public float m_lifetimeSeconds = 2f;

    private GameAlarm _removal;

    protected override void OnEnable() => _removal.Set(m_lifetimeSeconds);

    protected override void Update()
    {
        if (!_removal.Rings())
        {
            return;
        }
        if (FE_GameManager.Instance is { } bout)
        {
            bout.PutAwaySpark(gameObject);
        }
        else
        {
            Destroy(gameObject);
        }
    }
}
