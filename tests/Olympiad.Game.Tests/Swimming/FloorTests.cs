/*
 * Checks how the pool floor numbers its starting tiles, relabels tiles as they are recycled, and
 * places the wall. Each test must open a SwimmingRig first, because the helpers reach player 1's
 * tile manager through the running race, which throws when there is none.
 */
using System.Globalization;
using Olympiad.Engine;
using Olympiad.Game.Games.Swimming;
using Olympiad.Game.Model;
using static Olympiad.Game.Tests.Swimming.SwimmingRig;

namespace Olympiad.Game.Tests.Swimming;

[Collection(GameCollection.Name)]
public sealed class FloorTests
{
    private static SW_TileManager Floor => Lane(1).m_tileManager!;

    private static SW_TilePart Part(RectTransform tile) => tile.gameObject.GetComponent<SW_TilePart>()!;

    /// <summary>
    /// A switched-off label counts as empty, whatever text it still holds.
    /// </summary>
    private static string Label(RectTransform tile) => Part(tile).m_distanceLabelGO!.activeSelf ? Part(tile).m_distanceLabelTxt!.text : "";

    [Fact]
    public void TheStartingTilesCountDownFromTheMiddleOneAndTheTilesLeftOfItShowNothing()
    {
        using var rig = new SwimmingRig(PlayerAmount.TWO_PLAYERS);
        var tiles = Floor.m_tilePartList;
        int middle = Floor.m_invalidTiles;

        Assert.Equal(0f, tiles[middle].localPosition.x, 3);
        Assert.True(tiles[0].localPosition.x - Floor.m_tilePartWidth / 2 < -Floor.m_RT!.rect.width / 2, "the first tile reaches past the left edge");
        Assert.All(tiles.Take(middle), tile => Assert.Equal("", Label(tile)));
        Assert.Equal(Enumerable.Range(0, tiles.Length - middle).Select(k => (74 - k).ToString(CultureInfo.InvariantCulture)), tiles.Skip(middle).Select(Label));
        Assert.All(tiles, tile => Assert.False(Part(tile).m_arrivingFlags!.activeSelf));
    }

    [Fact]
    public void RecycledTilesSkipOneNumberCountDownToOneCarryTheFlagsFrom14AndTheWallComesAfter1()
    {
        using var rig = new SwimmingRig(PlayerAmount.TWO_PLAYERS);
        var tiles = Floor.m_tilePartList;
        // Number on the last starting tile: with 10 tiles, 3 of them left of the middle, it is 74
        // - (10 - 3 - 1) = 68.
        int lastStart = 74 - (tiles.Length - Floor.m_invalidTiles - 1);
        var seen = new List<(string Label, bool Flags)>();
        int left = Floor.m_strip!.m_mostLeftTrackPartIndex;
        bool finished = false;
        while (!finished)
        {
            finished = Floor.Move(Floor.m_tilePartWidth * 30);
            if (Floor.m_strip.m_mostLeftTrackPartIndex != left)
            {
                // The tile that was leftmost before the move now carries its new label. One entry
                // is read per move, so a step that recycled two tiles would lose a number.
                var recycled = tiles[left];
                seen.Add((Label(recycled), Part(recycled).m_arrivingFlags!.activeSelf));
                left = Floor.m_strip.m_mostLeftTrackPartIndex;
            }
        }

        // From a last start of 68, 67 is skipped and the recycled tiles run from 66 down to 1.
        // That is 66 entries, so index 66 is the unlabelled wall tile.
        var expected = Enumerable.Range(1, lastStart - 2).Reverse().Select(n => (n.ToString(CultureInfo.InvariantCulture), n <= SW_TileManager.FlagsFromDistance));
        Assert.Equal(expected, seen.Take(lastStart - 2));
        Assert.Equal(("", false), seen[lastStart - 2]);
        Assert.True(Floor.m_finishLineSet);
        Assert.True(Floor.m_finishTilePart!.m_finishLine!.activeSelf);
        Assert.True(Floor.m_finishTilePart.transform.localPosition.x <= 0);
        Assert.Equal(1, tiles.Count(tile => Part(tile).m_finishLine!.activeSelf));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void APoolShorterThanTheStripHasItsWallAmongTheStartingTiles(int partsToFinish)
    {
        using var rig = new SwimmingRig(PlayerAmount.TWO_PLAYERS, tune: race => race.m_trackPartsToFinish = partsToFinish);
        var wall = Floor.m_finishTilePart;

        Assert.NotNull(wall);
        // The first part sits at x = 0, so 1 part puts the wall at 0 and 3 parts put it two widths
        // to the right.
        Assert.Equal((partsToFinish - 1) * Floor.m_tilePartWidth, wall.transform.localPosition.x, 2);
    }
}
