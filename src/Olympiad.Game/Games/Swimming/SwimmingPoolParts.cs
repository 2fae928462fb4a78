using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Swimming;

/// <summary>Around the lanes: the play column, the pool's edges, the progress band between the lanes and the stands.</summary>
public static class SwimmingPoolParts
{
    /// <summary>The pool keeps to the portrait width however wide the window is.</summary>
    public const float ColumnWidth = 1080;

    private const float BandHeight = 120;

    public static GameObject Column(GameObject canvas)
    {
        var column = canvas.Child("Pool");
        var rect = column.transform;
        rect.anchorMin = new Vector2(0.5f, 0);
        rect.anchorMax = new Vector2(0.5f, 1);
        rect.pivot = new Vector2(0.5f, 0.5f);
        rect.sizeDelta = new Vector2(ColumnWidth, 0);
        return column;
    }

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
        var name = stands.Child("Name").Pinned(new Vector2(0, 0), 200, 72, 36, 62).With<Image>(image =>
        {
            image.sprite = SharedArt.Pill;
            image.type = Image.Type.Sliced;
            image.color = Palette.Player2;
            image.raycastTarget = false;
        });
        name.Child("Label").Stretch(16, 4, 16, 0).Label("CPU", 36, Color.white, style: FontStyle.Bold);
        return stands;
    }

    /// <summary>The band between the lanes: each swimmer's dot on a rail from the start to the wall.</summary>
    public static void ProgressBand(GameObject column, SW_TrackManager lane1, SW_TrackManager lane2, bool twoPlayers)
    {
        var band = column.Child("ProgressBand").Band(0.5f, BandHeight).Image(null, SwimmingColours.Gutter);
        band.Child("EdgeLow").Band(0, 6).Image(null, Palette.Paper);
        band.Child("EdgeHigh").Band(1, 6).Image(null, Palette.Paper);
        Rail(band, lane1, Palette.Player1, -26);
        var rail2 = Rail(band, lane2, Palette.Player2, 26);
        if (twoPlayers)
        {
            // Player 2 swims towards their own right, which is the screen's left.
            rail2.FacingTop();
        }
    }

    private static GameObject Rail(GameObject band, SW_TrackManager lane, Color colour, float y)
    {
        var rail = band.Child($"Rail{lane.m_playerIndex + 1}").Centered(700, 44, 110, y);
        rail.Child("Groove").Centered(700, 16).With<Image>(image =>
        {
            image.sprite = SharedArt.Pill;
            image.type = Image.Type.Sliced;
            image.color = Palette.Ink.WithAlpha(0.6f);
            image.raycastTarget = false;
        });
        rail.Child("Wall").Pinned(new Vector2(1, 0.5f), 12, 44, 6, 0).Image(null, Palette.Gold);
        var dot = rail.Child("Dot").Pinned(new Vector2(0, 0.5f), 40, 40).Pivot(0.5f, 0.5f);
        dot.Child("Ring").Stretch().Image(SharedArt.Disc, Color.white);
        dot.Child("Fill").Stretch(5, 5, 5, 5).Image(SharedArt.Disc, colour);
        rail.Add<SW_RaceProgress>(progress =>
        {
            progress.m_lane = lane;
            progress.m_dot = dot.transform;
        });
        return rail;
    }
}
