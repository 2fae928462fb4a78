using Olympiad.Engine;
using Olympiad.Engine.Painting;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Sumo;

public static partial class SumoArt
{
    public const int WrestlerSize = 256;

    /// <summary>Radius of the round the belly and shoulders fill, in the picture's pixels: the size of the body's collider.</summary>
    public const float WrestlerBodyRadius = 80;

    private static readonly int[] BothSides = [-1, 1];

    /// <summary>
    /// A wrestler seen from above, facing right: broad shoulders over a belt in the player's colour, the head with
    /// its top-knot jutting forward.
    /// </summary>
    public static Sprite Wrestler(int player) => SpriteCache.Shared.GetOrPaint("Sumo/Wrestler" + player, WrestlerSize, WrestlerSize,
        painter => PaintWrestler(painter, new FigurePose(new Vector2(128, 128), 1f, Vector2.right), SumoColours.Player(player)));

    /// <summary>Both arms reaching forward from the shoulders; it sits under the body and swings about its centre.</summary>
    public static Sprite Arms => SpriteCache.Shared.GetOrPaint("Sumo/Arms", WrestlerSize, WrestlerSize, painter =>
        PaintArms(painter, new FigurePose(new Vector2(128, 128), 1f, Vector2.right)));

    /// <summary>The player's ring on the clay under a wrestler, so each is known by colour from any side.</summary>
    public static Sprite Marker => SpriteCache.Shared.GetOrPaint("Sumo/Marker", WrestlerSize, WrestlerSize, painter =>
    {
        var centre = new Vector2(128, 128);
        painter.Fill(new Circle(centre, 110), new Color(1, 1, 1, 0.3f));
        painter.Fill(new Ring(centre, 110, 10), Color.white);
    });

    public static void PaintWrestler(Painter painter, FigurePose pose, Color belt)
    {
        var deep = Color.Lerp(belt, Color.black, 0.3f);
        painter.Shadow(pose.Oval(0, 0, 60, 96), pose.Offset(0, -8), 12 * pose.Scale, Palette.Shadow);
        // The belt shows round the back of a big belly, with its knot behind.
        painter.Fill(pose.Oval(-14, 0, 56, 88), deep);
        painter.Fill(pose.Oval(-14, 0, 52, 84), belt);
        painter.Fill(pose.Oval(-66, 0, 16, 22), deep);
        painter.Fill(pose.Oval(-66, 0, 12, 18), Color.Lerp(belt, Color.white, 0.2f));
        painter.Fill(pose.Oval(2, 0, 46, 96), SumoColours.SkinShade);
        painter.Fill(pose.Oval(2, 0, 43, 93), new RadialGradient(pose.At(-4, 40), 110 * pose.Scale, SumoColours.SkinLight, SumoColours.Skin));
        PaintHead(painter, pose with { Centre = pose.At(34, 0) });
    }

    // The head from above is nearly all hair, the top-knot folded forward on the crown; it juts out over the chest.
    private static void PaintHead(Painter painter, FigurePose head)
    {
        painter.Shadow(head.Disc(0, 0, 34), head.Offset(-7, -6), 10 * head.Scale, new Color(0.3f, 0.15f, 0.1f, 0.55f));
        foreach (int side in BothSides)
        {
            painter.Fill(head.Oval(2, side * 32, 8, 9), SumoColours.Skin);
        }
        painter.Fill(head.Disc(0, 0, 34), SumoColours.Hair);
        painter.Fill(head.Disc(3, 3, 28), Color.Lerp(SumoColours.Hair, Color.white, 0.08f));
        var shine = Color.Lerp(SumoColours.Hair, Color.white, 0.3f);
        painter.Fill(head.Bar(-16, 24, 0, 7), shine);
        painter.Fill(head.Oval(24, 0, 9, 16), shine);
        painter.Fill(head.Oval(25, 0, 5, 11), SumoColours.Hair);
    }

    public static void PaintArms(Painter painter, FigurePose pose)
    {
        foreach (int side in BothSides)
        {
            var arm = pose.Bar(0, 96, side * 62, 23);
            painter.Shadow(arm, pose.Offset(0, -5), 7 * pose.Scale, Palette.Shadow);
            painter.Fill(arm, SumoColours.SkinShade);
            painter.Fill(pose.Bar(2, 94, side * 62, 20), SumoColours.Skin);
            painter.Fill(pose.Disc(96, side * 62, 26), SumoColours.SkinShade);
            painter.Fill(pose.Disc(96, side * 62, 23), SumoColours.SkinLight);
        }
    }
}
