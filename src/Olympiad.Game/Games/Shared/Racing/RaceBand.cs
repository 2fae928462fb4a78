using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Shared.Racing;

/// <summary>
/// The band across the middle of a race between the two lanes, where each side's dot runs along a rail from the start
/// to the line. Each race draws its own rails.
/// </summary>
public static class RaceBand
{
    public static GameObject Build(GameObject column, float height, Color fill, Color edge, float edgeHeight)
    {
        var band = column.Child("ProgressBand").Band(0.5f, height).Image(null, fill);
        band.Child("EdgeLow").Band(0, edgeHeight).Image(null, edge);
        band.Child("EdgeHigh").Band(1, edgeHeight).Image(null, edge);
        return band;
    }

    /// <summary>Player 1's rail below the middle and player 2's above it, at <paramref name="offset"/> from it.</summary>
    public static void Rails<TLane>(GameObject band, TLane lane1, TLane lane2, float offset, bool player2Turned,
        Func<GameObject, TLane, Color, float, GameObject> rail)
    {
        rail(band, lane1, Palette.Player1, -offset);
        var rail2 = rail(band, lane2, Palette.Player2, offset);
        if (player2Turned)
        {
            // Player 2 races towards their own right, which is the screen's left.
            rail2.FacingTop();
        }
    }

    /// <summary>A side's dot at the start of its rail: its colour inside a white ring.</summary>
    public static RectTransform Dot(GameObject rail, float size, float ring, Color colour)
    {
        var dot = rail.Child("Dot").Pinned(new Vector2(0, 0.5f), size, size).Pivot(0.5f, 0.5f);
        dot.Child("Ring").Stretch().Image(SharedArt.Disc, Color.white);
        dot.Child("Fill").Stretch(ring, ring, ring, ring).Image(SharedArt.Disc, colour);
        return dot.transform;
    }
}
