using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Games.Shared.Racing;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.HorseRiding;

/// <summary>The course around the lanes: the progress band between them and the spectators' stand above the CPU's lane.</summary>
public static class HorseCourseParts
{
    private const float BandHeight = 200;

    /// <summary>The band between the lanes: each rider's dot on a rail from the start to the flag.</summary>
    public static void ProgressBand(GameObject course, HR_TrackManager lane1, HR_TrackManager lane2, bool player2Turned)
    {
        var band = course.Child("ProgressBand").Band(0.5f, BandHeight).Image(null, HorseTrackArt.Hedge);
        band.Child("EdgeLow").Band(0, 8).Image(null, Palette.Paper);
        band.Child("EdgeHigh").Band(1, 8).Image(null, Palette.Paper);
        Rail(band, lane1, Palette.Player1, -44);
        var rail2 = Rail(band, lane2, Palette.Player2, 44);
        if (player2Turned)
        {
            // Player 2 rides towards their own right, which is the screen's left.
            rail2.FacingTop();
        }
    }

    /// <summary>The stand above the CPU's lane: rows of spectators under bunting.</summary>
    public static GameObject Stand(GameObject deck) => deck.Child("Stand").Stretch(0, 20, 0, 0).Image(HorseTrackArt.Stand);

    private static GameObject Rail(GameObject band, HR_TrackManager lane, Color colour, float y)
    {
        var rail = band.Child($"Rail{lane.m_playerNumber}").Centered(760, 70, 95, y);
        rail.Child("Groove").Centered(760, 30).With<Image>(image =>
        {
            image.sprite = SharedArt.Pill;
            image.type = Image.Type.Sliced;
            image.color = Color.black.WithAlpha(0.25f);
            image.raycastTarget = false;
        });
        rail.Child("Flag").Pinned(new Vector2(1, 0.5f), 50, 70, 30, 0).Image(HorseTrackArt.FinishPost);
        var dot = rail.Child("Dot").Pinned(new Vector2(0, 0.5f), 58, 58).Pivot(0.5f, 0.5f);
        dot.Child("Ring").Stretch().Image(SharedArt.Disc, Color.white);
        dot.Child("Fill").Stretch(7, 7, 7, 7).Image(SharedArt.Disc, colour);
        rail.Add<RaceProgress>(progress =>
        {
            progress.m_lane = lane;
            progress.m_dot = dot.transform;
        });
        return rail;
    }
}
