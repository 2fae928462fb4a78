using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Games.Shared.Racing;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Swimming;

/// <summary>Around the lanes: the play column, the pool's edges, the progress band between the lanes and the stands.</summary>
public static class SwimmingPoolParts
{
    /// <summary>The pool keeps to the portrait width however wide the window is.</summary>
    public const float ColumnWidth = 1080;

    private const float BandHeight = 120;

    public static GameObject Column(GameObject canvas) => canvas.Child("Pool").Column(ColumnWidth);

    /// <summary>The stands above the CPU's lane, with its name.</summary>
    public static GameObject Stands(GameObject side)
    {
        var stands = side.Child("Stands").Image(SwimmingArt.Stands);
        var rect = stands.transform;
        rect.anchorMin = new Vector2(0, 0.5f);
        rect.anchorMax = Vector2.one;
        rect.pivot = new Vector2(0.5f, 0.5f);
        rect.offsetMin = new Vector2(0, SwimmingDeck.PoolReach);
        rect.offsetMax = Vector2.zero;
        stands.Child("Gutter").Band(0, 34).Image(null, SwimmingColours.Gutter);
        var name = stands.Child("Name").Pinned(new Vector2(0, 0), 200, 72, 36, 62).SlicedImage(SharedArt.Pill, Palette.Player2);
        name.Child("Label").Stretch(16, 4, 16, 0).Label("CPU", 36, Color.white, style: FontStyle.Bold);
        return stands;
    }

    /// <summary>The band between the lanes: each swimmer's dot on a rail from the start to the wall.</summary>
    public static void ProgressBand(GameObject column, SW_TrackManager lane1, SW_TrackManager lane2, bool player2Turned)
    {
        var band = RaceBand.Build(column, BandHeight, SwimmingColours.Gutter, Palette.Paper, edgeHeight: 6);
        RaceBand.Rails(band, lane1, lane2, 26, player2Turned, Rail);
    }

    private static GameObject Rail(GameObject band, SW_TrackManager lane, Color colour, float y)
    {
        var rail = band.Child($"Rail{lane.m_playerIndex + 1}").Centered(700, 44, 110, y);
        rail.Child("Groove").Centered(700, 16).SlicedImage(SharedArt.Pill, Palette.Ink.WithAlpha(0.6f));
        rail.Child("Wall").Pinned(new Vector2(1, 0.5f), 12, 44, 6, 0).Image(null, Palette.Gold);
        var dot = RaceBand.Dot(rail, 40, 5, colour);
        rail.Add<RaceProgress>(progress =>
        {
            progress.m_lane = lane;
            progress.m_dot = dot;
        });
        return rail;
    }
}
