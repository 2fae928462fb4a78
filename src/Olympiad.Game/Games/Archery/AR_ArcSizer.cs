using Olympiad.Engine;

namespace Olympiad.Game.Games.Archery;

/// <summary>Keeps the bow's picture in proportion: its height follows its anchors in the field, its width the picture.</summary>
public sealed class AR_ArcSizer : Behaviour
{
    public RectTransform? m_fieldRT;
    public Image? m_image;

    protected override void Start()
    {
        if (m_fieldRT is null || m_image?.sprite is not { } sprite)
        {
            return;
        }
        var rect = m_image.transform;
        float width = sprite.aspect * m_fieldRT.rect.height * (rect.anchorMax.y - rect.anchorMin.y);
        rect.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, width);
    }
}
