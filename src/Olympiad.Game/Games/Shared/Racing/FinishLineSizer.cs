using Olympiad.Engine;

namespace Olympiad.Game.Games.Shared.Racing;

/// <summary>
/// Puts a finish line at a fraction <see cref="m_anchorX"/> of its track part's width, as tall as its anchors make it
/// and as wide as its picture's proportions give at that height.
/// </summary>
public class FinishLineSizer : Behaviour
{
    public float m_anchorX = 0.5f;

    protected override void Start() => Fit();

    protected override void LateUpdate() => Fit();

    private void Fit()
    {
        var rect = transform;
        var sprite = gameObject.GetComponent<Image>()?.sprite;
        if (sprite is null)
        {
            return;
        }
        rect.anchorMin = new Vector2(m_anchorX, rect.anchorMin.y);
        rect.anchorMax = new Vector2(m_anchorX, rect.anchorMax.y);
        rect.sizeDelta = new Vector2(rect.rect.height * sprite.aspect, rect.sizeDelta.y);
    }
}
