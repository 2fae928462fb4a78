using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;
using static Olympiad.Game.Games.AirHockey.HockeyGeometry;

namespace Olympiad.Game.Games.AirHockey;

public static partial class HockeyArt
{
    /// <summary>Canvas size of a goal's dark slot through the end rail; it stretches sideways as the mouth opens.</summary>
    public const float SlotHeight = 66;

    /// <summary>Canvas size of a post's picture, its shadow included.</summary>
    public static readonly Vector2 PostImageSize = new(50, 104);

    private const int SlotPixelsWide = 64;
    private const int SlotPixelsHigh = 50;
    private const int SlotCorner = 14;

    /// <summary>The slot, darker towards the back of the goal; sliced, so its rounded ends keep their shape at any width.</summary>
    public static Sprite GoalSlot(int numJugador) => SpriteCache.Shared.GetOrPaint($"Hockey/GoalSlot{numJugador}", SlotPixelsWide,
        SlotPixelsHigh, painter =>
        {
            // The top goal's back is at the top of its picture, the bottom goal's at the bottom.
            float back = numJugador == 1 ? SlotPixelsHigh : 0;
            painter.Fill(new RoundedRectangle(new Rect(0, 0, SlotPixelsWide, SlotPixelsHigh), SlotCorner),
                new LinearGradient(new Vector2(0, SlotPixelsHigh - back), new Vector2(0, back), HockeyColours.Slot.WithAlpha(0.85f),
                    HockeyColours.Slot));
        }, new Vector4Border(SlotCorner + 2, 0, SlotCorner + 2, 0));

    /// <summary>A post in the colour of the striker who guards the goal, lighter on the field's side.</summary>
    public static Sprite GoalPost(int numJugador) => SpriteCache.Shared.GetOrPaint($"Hockey/GoalPost{numJugador}",
        (int)PostImageSize.x, (int)PostImageSize.y, painter =>
        {
            var colour = HockeyColours.Striker(numJugador);
            const float halfWidth = 13;
            const float halfHeight = 40;
            var centre = new Vector2(PostImageSize.x / 2, PostImageSize.y / 2);
            var post = new RoundedRectangle(Rect.MinMax(centre.x - halfWidth, centre.y - halfHeight, centre.x + halfWidth, centre.y + halfHeight),
                halfWidth);
            float field = numJugador == 1 ? -halfHeight : halfHeight;
            painter.Shadow(post, new Vector2(0, -4), 6, Palette.Shadow);
            painter.Fill(post, new LinearGradient(centre + new Vector2(0, field), centre - new Vector2(0, field),
                HockeyColours.Lighter(colour, 0.25f), colour));
        });
}
