using Olympiad.Engine;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>Sizes the logo to the safe area's width, up to a most, keeping its picture's shape.</summary>
public sealed class Logo : SafeAreaLayout
{
    public float maxWidth = 900;
    public Image? m_baseLogoImg;

    protected override void Place(float safeWidth, float safeHeight)
    {
        if (m_baseLogoImg?.sprite is not { } sprite)
        {
            return;
        }
        float width = Mathf.Min(safeWidth, maxWidth);
        var rect = m_baseLogoImg.rectTransform;
        rect.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, width);
        rect.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, width * sprite.height / sprite.width);
    }
}
