using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Ads;

/// <summary>The band's footer and the layout placeholder of a banner, painted once.</summary>
internal static class BannerBandArt
{
    private static readonly Color Deep = Color.Hex("#101833");

    /// <summary>Deep ink, a shade lighter at the top, under a bright rim that parts it from the match; sliced.</summary>
    public static Sprite Footer => SpriteCache.Shared.GetOrPaint("Ads/BandFooter", 64, 64, painter =>
    {
        painter.Fill(new RoundedRectangle(new Rect(0, 0, 64, 64), 0), new LinearGradient(new Vector2(0, 64), Vector2.zero, Palette.Ink, Deep));
        painter.Fill(new RoundedRectangle(new Rect(0, 58, 64, 6), 0), Palette.Gold);
        painter.Fill(new RoundedRectangle(new Rect(0, 55, 64, 3), 0), Color.black.WithAlpha(0.25f));
    }, new Vector4Border(1, 1, 1, 12));

    public static Sprite Placeholder => SpriteCache.Shared.GetOrPaint("Ads/BannerPlaceholder", 320, 50, painter =>
    {
        painter.Fill(new RoundedRectangle(new Rect(0, 0, 320, 50), 8), Palette.PaperShade);
        painter.Outline(new RoundedRectangle(new Rect(0, 0, 320, 50), 8), 3, Palette.Ink.WithAlpha(0.4f));
    });
}
