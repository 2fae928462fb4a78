using Olympiad.Engine;

namespace Olympiad.Game.Games.Fencing;

/// <summary>
/// Sizes a part of the bout once, when the scene starts, by how wide the game area is against the width the art was
/// laid out for. Does nothing while a reference is missing.
/// </summary>
public abstract class FE_AreaSizer : Behaviour
{
    public RectTransform? m_gameAreaRT;
    public float m_baseGameAreaWidth = 971.8227f;

    protected override void Start()
    {
        if (m_gameAreaRT is not null)
        {
            Resize(m_gameAreaRT.rect.width, m_gameAreaRT.rect.width / m_baseGameAreaWidth);
        }
    }

    /// <param name="areaWidth">The game area's width.</param>
    /// <param name="ratio">That width over <see cref="m_baseGameAreaWidth"/>.</param>
    protected abstract void Resize(float areaWidth, float ratio);
}
