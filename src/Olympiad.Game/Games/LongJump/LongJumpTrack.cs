using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Games.Athletics;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.LongJump;

/// <summary>
/// A lane's whole track as one long strip: the sprint's runway, then the take-off board, the sand pit with its metre
/// pegs and the lawn beyond. It is placed by its left edge, so its x is the lane's track position.
/// </summary>
public static class LongJumpTrack
{
    public const int RunwayTiles = 11;
    public const float Length = RunwayTiles * TrackArt.PartWidth;

    /// <summary>The lawn begins this far past the pit's edge.</summary>
    private const float PitLength = LongJumpArt.PitWidth;

    /// <summary>
    /// Builds the track for a runner standing <paramref name="runnerX"/> from the lane's left edge, with the board
    /// and the pit where the manager's positions put them under the runner.
    /// </summary>
    public static RectTransform Build(GameObject lane, float runnerX, LJ_GameManager manager)
    {
        var track = lane.Child("Track");
        var rect = track.transform;
        rect.anchorMin = new Vector2(0, 0);
        rect.anchorMax = new Vector2(0, 1);
        rect.pivot = new Vector2(0, 0.5f);
        rect.sizeDelta = new Vector2(Length, 0);
        rect.anchoredPosition = new Vector2(manager.m_trackStartPos, 0);
        for (int k = 0; k < RunwayTiles; k++)
        {
            track.Child($"Runway{k}").Pinned(new Vector2(0, 0.5f), TrackArt.PartWidth, TrackArt.PartHeight, k * TrackArt.PartWidth)
                .Pivot(0, 0.5f).Image(TrackArt.Part);
        }
        float pitEdge = runnerX - manager.m_SandStartPos;
        Ground(track, "Lawn", pitEdge + PitLength, Length - pitEdge - PitLength, LongJumpArt.LawnTile, tiled: true);
        Ground(track, "Pit", pitEdge, PitLength, LongJumpArt.Pit, tiled: false);
        Ground(track, "Board", runnerX - manager.m_jumpMarkPos - LongJumpArt.BoardWidth + 10, LongJumpArt.BoardWidth, LongJumpArt.Board, tiled: false);
        Pegs(track, pitEdge);
        return rect;
    }

    /// <summary>The flag that marks where the jumper came down, hidden until the landing.</summary>
    public static RectTransform LandingMark(RectTransform track, int player)
    {
        var colour = player == 1 ? Palette.Player1 : Palette.Player2;
        return track.gameObject.Child("LandingMark").Pinned(Vector2.zero, 48, 80, 0, 30).Pivot(7f / 48, 0)
            .Image(LongJumpArt.Flag(colour)).Hidden().transform;
    }

    /// <summary>A stretch of ground from <paramref name="x"/>, on the runway part of the track.</summary>
    private static void Ground(GameObject track, string name, float x, float width, Sprite sprite, bool tiled)
    {
        var ground = track.Child(name).Pinned(Vector2.zero, width, LongJumpArt.GroundHeight, x).Pivot(0, 0);
        if (!tiled)
        {
            ground.Image(sprite);
            return;
        }
        for (float at = 0; at < width; at += LongJumpArt.LawnWidth)
        {
            ground.Child("Tile").Pinned(Vector2.zero, LongJumpArt.LawnWidth, LongJumpArt.GroundHeight, at).Pivot(0, 0).Image(sprite);
        }
    }

    /// <summary>Pegs run as far as the longest jumps go.</summary>
    private const int PeggedMetres = 12;

    /// <summary>A peg every metre along the far rim of the pit, numbered every two.</summary>
    private static void Pegs(GameObject track, float pitEdge)
    {
        for (int metre = 1; metre <= PeggedMetres; metre++)
        {
            float x = pitEdge + metre * LJ_TrackManager.UnitsPerMetre;
            var peg = track.Child($"Peg{metre}").Pinned(Vector2.zero, 16, 40, x, LongJumpArt.GroundHeight - 40).Pivot(0.5f, 0).Image(LongJumpArt.Peg);
            if (metre % 2 == 0)
            {
                peg.Child("Metres").Pinned(new Vector2(0.5f, 0), 90, 34, 0, -30)
                    .Label(Metres.Format(metre, decimals: 0), 28, Palette.Ink, style: FontStyle.Bold);
            }
        }
    }
}
