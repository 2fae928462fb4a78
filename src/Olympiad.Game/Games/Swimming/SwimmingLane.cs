/*
 * Builds one lane as a tree of objects and wires its parts into the SW_TrackManager it returns.
 * The floor's tile manager is made first because both the end deck and the track manager hold a
 * reference to it. Children are added from back to front, the near rope after the swimmer. The
 * marker and penalty fields are still unset on return; SwimmingDeck.Marker fills them in.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Games.Shared.Racing;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Swimming;

/// <summary>A lane of the pool: the floor tiles, the end deck once the wall is in sight, two ropes and the swimmer.</summary>
public static class SwimmingLane
{
    /// <summary>
    /// At 360 high and centred 240 from the screen's middle, a lane reaches from 60 to 420, which
    /// matches SwimmingDeck.PoolReach and leaves 120 for the progress band; change these together.
    /// </summary>
    public const float LaneHeight = SwimmingArt.TileHeight;

    /// <summary>
    /// The index counts from 0, while the lane and swimmer helpers take the player number, hence
    /// the + 1.
    /// </summary>
    public static SW_TrackManager Build(GameObject side, int playerIndex, float y)
    {
        var lane = RaceLanes.Lane(side, playerIndex + 1, LaneHeight, y);
        var floor = lane.Child("Floor").Stretch();
        floor.Add<RecycledStrip>();
        var tiles = floor.Add<SW_TileManager>(manager =>
        {
            manager.m_template = SwimmingTemplates.Tile;
            manager.m_partSprite = SwimmingArt.FloorTile;
        });
        EndDeck(lane, tiles);
        var topRope = Rope(lane.Child("TopRope").Band(1, SwimmingArt.TopRopeHeight, -2), SwimmingTemplates.TopRope, SwimmingArt.TopRope);
        var player = SwimmingTemplates.Swimmer(lane, playerIndex + 1);
        var nearRope = Rope(lane.Child("NearRope").Band(0, SwimmingArt.NearRopeHeight, 2), SwimmingTemplates.NearRope, SwimmingArt.NearRope);
        return lane.Add<SW_TrackManager>(manager =>
        {
            manager.m_playerIndex = playerIndex;
            manager.m_tileManager = tiles;
            manager.m_topRailManager = topRope;
            manager.m_botRailManager = nearRope;
            manager.m_player = player;
        });
    }

    private static SW_RailManager Rope(GameObject rail, Template template, Sprite sprite)
    {
        rail.Add<RecycledStrip>();
        return rail.Add<SW_RailManager>(manager =>
        {
            manager.m_template = template;
            manager.m_partSprite = sprite;
        });
    }

    /// <summary>The deck beyond the wall, which follows the finish tile once it is placed.</summary>
    private static void EndDeck(GameObject lane, SW_TileManager tiles)
    {
        // Four square pieces make a deck 4 * 360 = 1440 long, more than the 1080 of the pool's
        // column.
        const int Pieces = 4;
        var deck = lane.Child("EndDeck").Pinned(new Vector2(0.5f, 0.5f), Pieces * LaneHeight, LaneHeight).Pivot(0, 0.5f);
        var visual = deck.Child("Tiles").Stretch().Hidden();
        for (int i = 0; i < Pieces; i++)
        {
            visual.Child($"Piece{i}").Pinned(new Vector2(0, 0.5f), LaneHeight, LaneHeight, i * LaneHeight).Image(SwimmingArt.EndDeck);
        }
        visual.Child("Edge").Pinned(new Vector2(0, 0.5f), 10, LaneHeight).Image(null, Palette.Ink.WithAlpha(0.25f));
        // The follower sits on the parent, which stays active, as only the child holding the
        // pieces starts hidden.
        deck.Add<SW_EndDeck>(follower =>
        {
            follower.m_tiles = tiles;
            follower.m_visual = visual;
            follower.m_offset = SwimmingTemplates.WallWidth - 6;
        });
    }
}
