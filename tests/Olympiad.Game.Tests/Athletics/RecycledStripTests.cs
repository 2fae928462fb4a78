/*
 * Checks the strip of track parts that a lane reuses to look endless. Most tests build a bare
 * three-part lane in its own scene, call SetSizes to lay the parts out, then call Move and compare
 * their x positions, which are measured from the lane's centre. The last test plays a real race
 * and follows the distance labels as parts are placed again at the right end.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Shared.Racing;
using static Olympiad.Game.Tests.Athletics.AthleticsRig;

namespace Olympiad.Game.Tests.Athletics;

[Collection(GameCollection.Name)]
public sealed class RecycledStripTests
{
    private const float LaneWidth = 1000;
    private const float LaneHeight = 200;
    /// <summary>
    /// The picture is 250 by 100, so at the lane's height of 200 a part is 200 x 250 / 100 = 500
    /// wide.
    /// </summary>
    private const float PartWidth = 500;

    /// <summary>A bare lane of three parts whose picture is 5 : 2, so a part is 500 wide at the lane's 200.</summary>
    private static (GameHost Host, RecycledStrip Strip) BareStrip(bool withPicture = true)
    {
        var host = new GameHost(new SceneRegistry().Add("Strip", _ =>
        {
            var lane = new GameObject("Lane", Scene.Canvas("Canvas").transform);
            lane.transform.sizeDelta = new Vector2(LaneWidth, LaneHeight);
            var strip = lane.AddComponent<RecycledStrip>();
            var picture = new Sprite("Part", 250, 100, () => new PixelBuffer(250, 100));
            strip.m_trackParts = [.. Enumerable.Range(0, 3).Select(k =>
            {
                var part = new GameObject($"Part{k}", lane.transform);
                part.AddComponent<Image>().sprite = withPicture ? picture : null;
                return part.transform;
            })];
        }));
        host.LoadScene("Strip");
        return (host, host.Get<RecycledStrip>("Lane"));
    }

    private static float[] Xs(RecycledStrip strip) => [.. strip.m_trackParts.Select(part => part!.localPosition.x)];

    [Fact]
    public void PartsKeepThePicturesProportionsAndLineUpFromTheFirstPlace()
    {
        var (host, strip) = BareStrip();
        using (host)
        {
            // The argument is the first part's place as a fraction of the lane: -500 + 0.25 x 1000
            // = -250. The others follow one part width apart, at 250 and 750.
            Assert.True(strip.SetSizes(0.25f));

            Assert.Equal(PartWidth, strip.m_spriteWidth);
            Assert.Equal(LaneWidth, strip.m_trackWidth);
            Assert.Equal([-250f, 250f, 750f], Xs(strip));
            Assert.All(strip.m_trackParts, part => Assert.Equal(new Vector2(PartWidth, LaneHeight), part!.rect.size));
        }
    }

    [Fact]
    public void APartWhollyPastTheLeftEdgeGoesToTheRightEndOneAtATime()
    {
        var (host, strip) = BareStrip();
        using (host)
        {
            strip.SetSizes(0.25f);

            // The first part's right edge reaches the lane's left edge (-500) at x = -750, and has left it only beyond.
            Assert.Null(strip.Move(500));
            Assert.Equal([-750f, -250f, 250f], Xs(strip));
            // One unit more puts the first part at -751, wholly outside. It moves right by three
            // part widths, -751 + 1500 = 749, and the next part becomes the leftmost.
            var recycled = strip.Move(1);
            Assert.Same(strip.m_trackParts[0], recycled);
            Assert.Equal([749f, -251f, 249f], Xs(strip));
            Assert.Equal(1, strip.m_mostLeftTrackPartIndex);

            // However far the track moves in one go, only one part is recycled.
            Assert.Same(strip.m_trackParts[1], strip.Move(1000));
            // After 1000 units the parts stand at -251, -1251 and -751. Only the leftmost, part 1,
            // is placed again, at -1251 + 1500 = 249, so part 2 is still outside.
            Assert.Equal([-251f, 249f, -751f], Xs(strip));
            // A move of 0 still recycles: part 2 goes from -751 to 749, and the leftmost index
            // wraps from 2 back to 0.
            Assert.Same(strip.m_trackParts[2], strip.Move(0));
            Assert.Equal(0, strip.m_mostLeftTrackPartIndex);
            Assert.Equal([-251f, 249f, 749f], Xs(strip));
        }
    }

    [Fact]
    public void WithoutAPictureTheLayoutIsSkipped()
    {
        var (host, strip) = BareStrip(withPicture: false);
        using (host)
        {
            // Without a sprite there are no proportions to take a width from, so SetSizes returns
            // false and the parts keep their starting place.
            Assert.False(strip.SetSizes(0.25f));
            Assert.Equal([0f, 0f, 0f], Xs(strip));
        }
    }

    [Fact]
    public void TheLabelsCountDownToTheFinishPartWhichShowsNone()
    {
        // A pace of 1 brings the lane to its target speed within a few ticks, which keeps the run
        // over the whole track short.
        using var rig = new AthleticsRig(tune: race => race.m_speedChangePace = 1);
        var strip = Lane(1).m_strip!;
        string Label(int index) => strip.m_trackParts[index]!.gameObject.GetComponent<Games.Athletics.AT_TrackPart>()!.m_distanceLabelTxt!.text;
        Assert.Equal(["240", "230", "220"], new[] { Label(0), Label(1), Label(2) });
        rig.UntilRace();

        var placed = new List<string>();
        int leftmost = strip.m_mostLeftTrackPartIndex;
        rig.TapUntil(1, 6, () =>
        {
            // When the leftmost index changes, the part that held it before has just gone to the
            // right end with a new label. That label is read before the kept index moves on.
            if (strip.m_mostLeftTrackPartIndex != leftmost)
            {
                placed.Add(Label(leftmost));
                leftmost = strip.m_mostLeftTrackPartIndex;
            }
            return Lane(1).m_finishTrackPart is not null;
        }, "the finish part is placed");

        // The starting parts show 240, 230 and 220, so the 21 parts placed next count from 210
        // down to 10, and the finish part comes last with an empty label.
        Assert.Equal([.. Enumerable.Range(1, 21).Reverse().Select(n => (n * 10).ToString(System.Globalization.CultureInfo.InvariantCulture)), ""], placed);
        var finish = Lane(1).m_finishTrackPart!.gameObject.GetComponent<Games.Athletics.AT_TrackPart>()!;
        Assert.True(finish.m_isFinish);
        Assert.True(finish.m_finishLineGO!.activeSelf);
    }
}
