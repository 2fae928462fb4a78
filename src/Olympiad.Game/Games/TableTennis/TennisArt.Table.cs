using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.TableTennis;

public static partial class TennisArt
{
    /// <summary>Pixels per table unit of the table's picture.</summary>
    private const float TableScale = 0.6f;

    /// <summary>The table's picture spans the playing surface plus this margin for its edge and shadow, in table units.</summary>
    public const float TableMargin = 40;

    /// <summary>
    /// The table from above: a green top with its white edge and centre lines, the front edge showing below it and a
    /// soft shadow on the floor. The surface fills the picture but for <see cref="TableMargin"/> on each side.
    /// </summary>
    public static Sprite Table => SpriteCache.Shared.GetOrPaint("Tennis/Table",
        Px(TennisGeometry.TableWidth + 2 * TableMargin), Px(TennisGeometry.TableHeight + 2 * TableMargin), painter =>
        {
            float m = TableMargin * TableScale;
            float w = TennisGeometry.TableWidth * TableScale;
            float h = TennisGeometry.TableHeight * TableScale;
            var top = new RoundedRectangle(new Rect(m, m, w, h), 6);
            var front = new RoundedRectangle(new Rect(m, m - 12, w, h), 6);
            painter.Shadow(front, new Vector2(10, -12), 16, Palette.Shadow);
            painter.Fill(front, TennisColours.TableEdge);
            painter.Fill(top, new LinearGradient(new Vector2(0, m + h), new Vector2(0, m), TennisColours.TableLight, TennisColours.Table));
            painter.Outline(new RoundedRectangle(new Rect(m + 3, m + 3, w - 6, h - 6), 4), 7, TennisColours.Line);
            painter.Fill(new RoundedRectangle(new Rect(m + w / 2 - 2, m + 6, 4, h - 12), 2), TennisColours.Line.WithAlpha(0.9f));
            painter.Outline(top, 2, Color.white.WithAlpha(0.2f));
        });

    /// <summary>The net across the middle: its white top tape over the mesh, clamped to a post on each side.</summary>
    public static Sprite Net => SpriteCache.Shared.GetOrPaint("Tennis/Net", 460, 44, painter =>
    {
        var mesh = new RoundedRectangle(new Rect(20, 14, 420, 16), 4);
        painter.Shadow(mesh, new Vector2(6, -7), 6, Palette.Shadow);
        painter.Fill(mesh, TennisColours.NetMesh.WithAlpha(0.75f));
        for (float x = 26; x < 436; x += 8)
        {
            painter.Fill(new RoundedRectangle(new Rect(x, 15, 1.5f, 13), 0.5f), Color.white.WithAlpha(0.22f));
        }
        painter.Fill(new RoundedRectangle(new Rect(20, 25, 420, 7), 3), TennisColours.Line);
        foreach (float x in PostXs)
        {
            painter.Shadow(new Circle(new Vector2(x, 22), 13), new Vector2(4, -5), 5, Palette.Shadow);
            painter.Fill(new Circle(new Vector2(x, 22), 13), TennisColours.Post);
            painter.Fill(new Circle(new Vector2(x - 2, 24), 7), Color.Lerp(TennisColours.Post, Color.white, 0.35f));
        }
    });

    private static readonly float[] PostXs = [16f, 444f];

    private static int Px(float units) => (int)MathF.Round(units * TableScale);
}
