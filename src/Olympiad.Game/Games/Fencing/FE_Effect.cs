using Olympiad.Engine;

namespace Olympiad.Game.Games.Fencing;

/// <summary>The spark of a parry: it removes itself a while after it appears.</summary>
public sealed class FE_Effect : Behaviour
{
    public float m_lifetimeSeconds = 2f;

    protected override void Start() => Destroy(gameObject, m_lifetimeSeconds);
}
