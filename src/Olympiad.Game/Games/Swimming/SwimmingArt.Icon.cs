/*
 * Paints a 256 by 256 sprite in a callback handed to the shared sprite cache under a fixed name.
 * Shapes go on from back to front, so a later call covers an earlier one: disc, floats, swimmer,
 * foam, then the rim. Coordinates count y upwards, which is why the shadow's offset is negative.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Swimming;

/// <summary>The game's icon: a red-capped swimmer mid-stroke in a lane, ropes above and below.</summary>
public static partial class SwimmingArt
{
    public static Sprite Icon => SpriteCache.Shared.GetOrPaint("Icon_Swimming", 256, 256, painter =>
    {
        var centre = new Vector2(128, 128);
        var disc = new Circle(centre, 110);
        painter.Shadow(new Circle(centre, 120), new Vector2(0, -5), 8, Palette.Shadow);
        painter.Fill(new Circle(centre, 120), Palette.Paper);
        painter.Fill(disc, new LinearGradient(new Vector2(0, 238), new Vector2(0, 18), SwimmingColours.Water, SwimmingColours.WaterDeep));
        // Nine floats per rope, centred from x = 24 to 24 + 8 * 26 = 232, which balances the row
        // about the middle at 128; a radius of 10 leaves 6 pixels between neighbours.
        for (int i = 0; i < 9; i++)
        {
            float x = 24 + i * 26;
            painter.Fill(new Circle(new Vector2(x, 206), 10), i % 2 == 0 ? Palette.Paper : Palette.Player2);
            painter.Fill(new Circle(new Vector2(x, 50), 10), i % 2 == 0 ? Palette.Gold : Palette.Paper);
        }
        painter.Fill(new Capsule(new Vector2(44, 122), new Vector2(90, 126), 12), SwimmingColours.SkinShade);
        painter.Fill(new Capsule(new Vector2(96, 128), new Vector2(160, 128), 24), SwimmingColours.Skin);
        painter.Fill(new Capsule(new Vector2(150, 138), new Vector2(206, 168), 10), SwimmingColours.Skin);
        painter.Fill(new Capsule(new Vector2(150, 118), new Vector2(118, 88), 10), SwimmingColours.Skin);
        painter.Fill(new Circle(new Vector2(184, 128), 21), Palette.Player1);
        painter.Fill(new Circle(new Vector2(178, 136), 6), Color.white.WithAlpha(0.4f));
        painter.Fill(new Ring(new Vector2(212, 170), 18, 5), SwimmingColours.Foam);
        painter.Fill(new Ring(new Vector2(40, 124), 16, 5), SwimmingColours.Foam);
        painter.Outline(disc, 4, Color.black.WithAlpha(0.08f));
    });
}
