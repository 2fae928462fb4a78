/*
 * Paints the dojo floor, the two fighters and the speech bubble through the shared sprite cache,
 * each under its own key. Within a picture the order of the painter's calls is the layering: later
 * shapes cover earlier ones. Heights count upward from the bottom edge, so low values lie at the
 * feet and at player 1's end.
 */
using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Games.Sumo;

namespace Olympiad.Game.Games.Karate;

public static partial class KarateArt
{
    /// <summary>The dojo floor: warm planks around a square mat with a green border and a start line at each fighter's feet.</summary>
    public static Sprite Dojo => SpriteCache.Shared.GetOrPaint("Karate/Dojo", 270, 480, painter =>
    {
        // Nine planks of 30 fill the 270 width exactly; even ones are light and odd ones dark.
        for (int plank = 0; plank < 9; plank++)
        {
            var colour = plank % 2 == 0 ? KarateColours.Wood : KarateColours.WoodDark;
            painter.Fill(new RoundedRectangle(new Rect(plank * 30, 0, 30, 480), 0), colour);
        }
        var mat = new RoundedRectangle(new Rect(20, 110, 230, 260), 14);
        painter.Shadow(mat, new Vector2(0, -4), 8, Palette.Shadow);
        painter.Fill(mat, KarateColours.MatEdge);
        // Inset by 10 on each side of the mat below, which leaves the green showing as a border.
        painter.Fill(new RoundedRectangle(new Rect(30, 120, 210, 240), 10), KarateColours.Mat);
        // Both start lines lie 12 inside the inner mat: 132 is 120 + 12, and 348, the upper line's
        // top, is 360 - 12. Player 1's is the lower one, as in the scene.
        painter.Fill(new RoundedRectangle(new Rect(95, 132, 80, 8), 4), Palette.Player1);
        painter.Fill(new RoundedRectangle(new Rect(95, 340, 80, 8), 4), Palette.Player2);
    });

    /// <summary>A fighter seen from the front in a white gi with the player's belt and headband, fists up.</summary>
    public static Sprite Fighter(int player) => SpriteCache.Shared.GetOrPaint("Karate/Fighter/" + player, 256, 256, painter =>
    {
        // The belt, its hanging end and the headband share this colour, the one thing that differs
        // between the two fighters' pictures.
        var belt = KarateColours.Of(player);
        painter.Shadow(new Circle(new Vector2(128, 40), 70), new Vector2(0, 0), 14, Palette.Shadow);
        painter.Fill(new RoundedRectangle(new Rect(86, 24, 34, 80), 16), KarateColours.GiShade);
        painter.Fill(new RoundedRectangle(new Rect(136, 24, 34, 80), 16), KarateColours.GiShade);
        var torso = new RoundedRectangle(new Rect(76, 84, 104, 96), 34);
        painter.Fill(torso, KarateColours.Gi);
        painter.Outline(torso, 4, KarateColours.GiShade);
        painter.Fill(new Grown(new Polygon(new Vector2(110, 180), new Vector2(146, 180), new Vector2(128, 140)), 2), KarateColours.Skin);
        painter.Fill(new RoundedRectangle(new Rect(74, 100, 108, 16), 8), belt);
        painter.Fill(new RoundedRectangle(new Rect(136, 70, 12, 34), 6), belt);
        // Mirrors the sleeve and fist about the centre line x = 128: the fists land at 104 and
        // 152. Each fist comes after its sleeve, so it covers the sleeve's end.
        foreach (float side in new[] { -1f, 1f })
        {
            painter.Fill(new Grown(new Polygon(new Vector2(128 + side * 44, 166), new Vector2(128 + side * 60, 150),
                new Vector2(128 + side * 30, 128), new Vector2(128 + side * 20, 142)), 10), KarateColours.Gi);
            painter.Fill(new Circle(new Vector2(128 + side * 24, 140), 17), KarateColours.Skin);
        }
        painter.Fill(new Circle(new Vector2(128, 206), 36), KarateColours.Skin);
        painter.Fill(new RoundedRectangle(new Rect(92, 214, 72, 30), 15), KarateColours.Hair);
        // Painted after the hair and 2 wider than it on each side, so the band wraps over the
        // hair's lower edge.
        painter.Fill(new RoundedRectangle(new Rect(90, 210, 76, 12), 6), belt);
        painter.Fill(new Circle(new Vector2(116, 200), 4), Palette.Ink);
        painter.Fill(new Circle(new Vector2(140, 200), 4), Palette.Ink);
    });

    /// <summary>The speech bubble a fighter's sign pops up in.</summary>
    public static Sprite Bubble => SpriteCache.Shared.GetOrPaint("Karate/Bubble", 160, 160, painter =>
    {
        // Centred 4 above the middle of the picture, which leaves 18 free below, where the shadow
        // falls, and 10 above.
        var disc = new Circle(new Vector2(80, 84), 66);
        painter.Shadow(disc, new Vector2(0, -5), 8, Palette.Shadow);
        painter.Fill(disc, Color.white);
        painter.Outline(disc, 6, Palette.Ink);
    });
}
