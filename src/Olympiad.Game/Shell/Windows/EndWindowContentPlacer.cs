using Olympiad.Engine;

namespace Olympiad.Game.Shell.Windows;

/// <summary>Spans a result window's content across the full width and the game area's height, clear of the banner.</summary>
public sealed class EndWindowContentPlacer : Behaviour
{
    public RectTransform? m_gameAreaRT;

    protected override void Start()
    {
        if (m_gameAreaRT is null)
        {
            return;
        }
        transform.anchorMin = new Vector2(0, m_gameAreaRT.anchorMin.y);
        transform.anchorMax = new Vector2(1, m_gameAreaRT.anchorMax.y);
    }
}
