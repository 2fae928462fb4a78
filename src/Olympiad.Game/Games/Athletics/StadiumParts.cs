using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Games.Shared.Racing;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Athletics;

/// <summary>The stadium around the lanes: the play column, the decks, the grandstand and the progress band.</summary>
public static class StadiumParts
{
    /// <summary>The lanes hold three track parts, so the race keeps to the portrait width however wide the window is.</summary>
    public const float ColumnWidth = 1080;

    /// <summary>From the screen's middle to the outer edge of a lane.</summary>
    private const float LanesReach = 500;

    private const float BandHeight = 200;

    public static GameObject Column(GameObject canvas) => canvas.Child("Stadium").Column(ColumnWidth);

    /// <summary>
    /// A player's deck, from the outer edge of their lane to the screen's edge beyond it, as the side is turned: below
    /// the lane, or above it for player 2 seated beside player 1.
    /// </summary>
    public static GameObject Deck(GameObject side, bool towardsTop = false)
    {
        var deck = Outside(side.Child("Deck"), towardsTop).Image(StadiumArt.Deck);
        deck.Child("Kerb").Band(towardsTop ? 0 : 1, 10).Image(null, Palette.Paper);
        return deck;
    }

    /// <summary>The grandstand above the CPU's lane.</summary>
    public static GameObject Grandstand(GameObject side) => Outside(side.Child("Grandstand"), towardsTop: true).Image(StadiumArt.Grandstand);

    /// <summary>The band between the lanes: each runner's dot on a rail from the start to the flag.</summary>
    public static void ProgressBand(GameObject stadium, AT_TrackManager lane1, AT_TrackManager lane2, bool player2Turned)
    {
        var band = RaceBand.Build(stadium, BandHeight, StadiumArt.Night, Palette.Gold, edgeHeight: 6);
        RaceBand.Rails(band, lane1, lane2, 44, player2Turned, Rail);
    }

    private static GameObject Rail(GameObject band, AT_TrackManager lane, Color colour, float y)
    {
        var rail = band.Child($"Rail{lane.m_playerNumber}").Centered(760, 70, 95, y);
        rail.Child("Groove").Centered(760, 40).With<Image>(image =>
        {
            image.sprite = StadiumArt.Rail;
            image.type = Image.Type.Sliced;
            image.raycastTarget = false;
        });
        rail.Child("Start").Pinned(new Vector2(0, 0.5f), 8, 40, 10, 0).Image(null, Color.white);
        rail.Child("Flag").Pinned(new Vector2(1, 0.5f), 64, 64, 30, 14).Image(StadiumArt.Flag);
        var dot = RaceBand.Dot(rail, 58, 7, colour);
        rail.Add<RaceProgress>(progress =>
        {
            progress.m_lane = lane;
            progress.m_dot = dot;
        });
        return rail;
    }

    private static GameObject Outside(GameObject target, bool towardsTop)
    {
        var rect = target.transform;
        rect.anchorMin = new Vector2(0, towardsTop ? 0.5f : 0);
        rect.anchorMax = new Vector2(1, towardsTop ? 1 : 0.5f);
        rect.pivot = new Vector2(0.5f, 0.5f);
        rect.offsetMin = new Vector2(0, towardsTop ? LanesReach : 0);
        rect.offsetMax = new Vector2(0, towardsTop ? 0 : -LanesReach);
        return target;
    }
}
