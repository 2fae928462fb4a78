using Olympiad.Engine;
using Olympiad.Engine.Painting;

namespace Olympiad.Game.Content.Art;

/// <summary>
/// Shapes the shared widgets are made of, painted in light greys so an image's tint gives them their colour.
/// Each is painted once and cached by name.
/// </summary>
public static class SharedArt
{
    private const int PanelSize = 160;
    private const int PanelCorner = 56;

    /// <summary>A rounded card with a soft shadow under it; sliced, so it stretches to any size.</summary>
    public static Sprite Panel => SpriteCache.Shared.GetOrPaint("Shared/Panel", PanelSize, PanelSize, painter =>
    {
        var card = new RoundedRectangle(new Rect(8, 14, PanelSize - 16, PanelSize - 22), 44);
        painter.Shadow(card, new Vector2(0, -6), 10, Palette.Shadow);
        painter.Fill(card, Color.white);
        painter.Outline(card, 3, new Color(0.86f, 0.86f, 0.86f));
    }, Vector4Border.All(PanelCorner));

    /// <summary>A pill for a label or a score, sliced.</summary>
    public static Sprite Pill => SpriteCache.Shared.GetOrPaint("Shared/Pill", 96, 96, painter =>
        painter.Fill(new RoundedRectangle(new Rect(0, 0, 96, 96), 48), Color.white), Vector4Border.All(46));

    /// <summary>A round button: a face lit from above on a darker lip, with a shadow.</summary>
    public static Sprite RoundButton => SpriteCache.Shared.GetOrPaint("Shared/RoundButton", 200, 200, painter =>
    {
        var centre = new Vector2(100, 104);
        painter.Shadow(new Circle(centre, 88), new Vector2(0, -8), 10, Palette.Shadow);
        painter.Fill(new Circle(centre - new Vector2(0, 8), 88), new Color(0.72f, 0.72f, 0.72f));
        painter.Fill(new Circle(centre, 86), new LinearGradient(new Vector2(0, 190), new Vector2(0, 20), Color.white, new Color(0.88f, 0.88f, 0.88f)));
        painter.Outline(new Circle(centre, 86), 5, new Color(1, 1, 1, 0.6f));
    });

    /// <summary>A wide button with the same lit face and lip, sliced.</summary>
    public static Sprite WideButton => SpriteCache.Shared.GetOrPaint("Shared/WideButton", 160, 160, painter =>
    {
        var face = new RoundedRectangle(new Rect(6, 22, 148, 130), 56);
        var lip = new RoundedRectangle(new Rect(6, 12, 148, 130), 56);
        painter.Shadow(lip, new Vector2(0, -4), 8, Palette.Shadow);
        painter.Fill(lip, new Color(0.72f, 0.72f, 0.72f));
        painter.Fill(face, new LinearGradient(new Vector2(0, 150), new Vector2(0, 24), Color.white, new Color(0.88f, 0.88f, 0.88f)));
    }, Vector4Border.All(62));

    /// <summary>A plain disc with a light rim, for the countdown and the progress balls.</summary>
    public static Sprite Disc => SpriteCache.Shared.GetOrPaint("Shared/Disc", 256, 256, painter =>
    {
        var centre = new Vector2(128, 128);
        painter.Fill(new Circle(centre, 124), new RadialGradient(centre + new Vector2(-30, 40), 180, Color.white, new Color(0.85f, 0.85f, 0.85f)));
        painter.Outline(new Circle(centre, 124), 10, new Color(1, 1, 1, 0.85f));
    });

    /// <summary>A thin ring, the marker of the current game.</summary>
    public static Sprite MarkerRing => SpriteCache.Shared.GetOrPaint("Shared/MarkerRing", 128, 128, painter =>
        painter.Fill(new Ring(new Vector2(64, 64), 62, 10), Color.white));
}
