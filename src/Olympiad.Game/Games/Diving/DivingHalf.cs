/*
 * Builds one player's half of the dive and hands back the objects that change during play. Sky,
 * clouds, scenery, diver, splash and verdict are added in that order, so later ones draw over
 * earlier ones. BoardTop and WaterLine are heights from the half's centre; scenery, diver and
 * splash are placed from them, which keeps figure, board and water lined up.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Diving;

/// <summary>What one player's half of the screen holds for the manager.</summary>
public sealed record DivingHalfParts(GameObject Root, RectTransform Scenery, DI_Player Diver, GameObject Splash, Text Verdict)
{
    /// <summary>
    /// Climbs one level from the text, so the text has to stay a direct child of its plate.
    /// </summary>
    public GameObject VerdictPlate => Verdict.transform.parent!.gameObject;
}

/// <summary>
/// One player's half of the screen, masked: the sky and its clouds, the tower with the board high up and the pool far
/// below (the scenery scrolls up during the drop), the diver, the splash and the verdict. Player 2's half is turned
/// to face the top when the players sit across the screen.
/// </summary>
public static class DivingHalf
{
    public const float Height = 960;
    public const float Width = 1080;
    public const float BoardTop = 60;
    public const float WaterLine = -120;
    public const float DiverScale = 0.9f;

    public static DivingHalfParts Build(GameObject canvas, int player, float sceneMaxPos, float cloudsMaxPos)
    {
        var half = canvas.Child($"Player{player}Half").Span(new Vector2(0, player == 1 ? 0 : 0.5f), new Vector2(1, player == 1 ? 0.5f : 1));
        if (player != 1)
        {
            // Turning the root carries its children along, so the same upright coordinates below
            // serve both players.
            half.TurnedForPlayer2();
        }
        half.With<RectMask2D>();
        half.Child("Sky").Stretch().Image(DivingArt.Sky);
        var clouds = half.Child("Clouds").Stretch();
        // The clouds at -640 and -900 start below the half's bottom edge at -480, hidden by the
        // mask.
        foreach (var (x, y, scale) in new[] { (-260f, 360f, 1f), (300f, 180f, 0.8f), (-80f, -120f, 1.2f), (360f, -420f, 0.9f), (-330f, -640f, 1f), (160f, -900f, 1.1f) })
        {
            clouds.Child("Cloud").Centered(300 * scale, 150 * scale, x, y).Image(DivingArt.Cloud, Color.white.WithAlpha(0.9f));
        }
        var scenery = Scenery(half, sceneMaxPos);
        // Added only now because it needs the scenery; the clouds object itself had to come first
        // to stay behind it.
        clouds.Add<DI_CloudsPosition>(c => c.m_sceneRT = scenery);
        var diver = Diver(half, player);
        // Centred at 20 and 360 high, so its lower edge reaches -160, 40 below the water line.
        var splash = half.Child("Splash").Centered(360, 360, -40, WaterLine + 140).Image(DivingArt.Splash).Hidden();
        var verdict = Verdict(half, player);
        return new DivingHalfParts(half, scenery, diver, splash, verdict);
    }

    private static RectTransform Scenery(GameObject half, float sceneMaxPos)
    {
        float tall = Height + sceneMaxPos;
        var scenery = half.Child("Scenery").Pinned(new Vector2(0.5f, 1), Width, tall);
        // Heights below are measured down from the top of the scenery.
        float boardY = BoardTop - Height / 2;
        // With a sceneMaxPos of 1000, say, the water lies 1600 below the scenery's top; scrolled
        // up by 1000 it is 600 below the half's top, which is 120 under its centre: WaterLine.
        float waterY = WaterLine - Height / 2 - sceneMaxPos;
        // This height ends the foot 20 above the water line, where the pool, drawn later from 60
        // above that line, overlaps it.
        scenery.Child("Tower").Pinned(new Vector2(0, 1), 150, boardY - waterY - 40, -20, boardY - 20).Pivot(0, 1).Image(DivingArt.Tower);
        scenery.Child("Railing").Pinned(new Vector2(0, 1), 230, 115, 0, boardY + 95).Pivot(0, 1).Image(DivingArt.Railing);
        scenery.Child("Board").Pinned(new Vector2(0, 1), 480, 90, -20, boardY + 12).Pivot(0, 1).Image(DivingArt.Board);
        scenery.Child("Hills").Pinned(new Vector2(0.5f, 1), Width + 40, 170, 0, waterY + 230).Pivot(0.5f, 1).Image(DivingArt.Hills);
        scenery.Child("Pool").Pinned(new Vector2(0.5f, 1), Width + 40, 440, 0, waterY + 60).Pivot(0.5f, 1).Image(DivingArt.Pool);
        return scenery.transform;
    }

    private static DI_Player Diver(GameObject half, int player)
    {
        var figure = half.Child("Diver").Centered(DivingArt.FigureWidth * DiverScale, DivingArt.FigureHeight * DiverScale);
        var pictures = DivingArt.Diver(player);
        figure.Image(pictures.Stand);
        var body = figure.Get<Image>();
        // Both heights are for the figure's centre: half its scaled height above BoardTop would
        // set the feet on that line, and the 20 taken off lowers them slightly.
        return figure.Add<DI_Player>(diver =>
        {
            diver.m_player = player;
            diver.m_animation = new DiverAnimation
            {
                m_figure = figure.transform,
                m_body = body,
                m_pictures = pictures,
                m_boardY = BoardTop + DivingArt.FigureHeight * DiverScale / 2 - 20,
                m_waterY = WaterLine,
            };
        });
    }

    private static Text Verdict(GameObject half, int player)
    {
        var plate = half.Child("Verdict").Centered(380, 130, 250, 220).Hidden();
        plate.Image(SharedArt.Panel, DivingColours.Suit(player)).Get<Image>().type = Image.Type.Sliced;
        return plate.Child("Text").Stretch().Label("", 64, Color.white, style: FontStyle.Bold).Get<Text>();
    }
}
