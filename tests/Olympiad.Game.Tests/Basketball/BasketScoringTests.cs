/*
 * Checks when a ball counts as a basket and how much a basket is worth. Each test opens a
 * BasketballRig, runs out the countdown, and lets balls go from chosen points so that real physics
 * carries them through the hoop or to the floor. It then compares the court's iPuntos, and in
 * places the score and bonus labels, with the expected values.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Basketball;

namespace Olympiad.Game.Tests.Basketball;

[Collection(GameCollection.Name)]
public sealed class BasketScoringTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ABallDroppedThroughTheHoopScoresOnceOnItsOwnCourtAndBothBoardsShowIt(int player)
    {
        using var rig = new BasketballRig();
        rig.UntilPlay();

        var ball = rig.Drop(player, BasketballRig.OverTheHoop);
        // Waiting until the ball has left play, not just until it passes the hoop, gives a second
        // count time to show.
        rig.Host.RunUntil(() => ball.IsPutAway, maxSeconds: 5, what: "the ball lands and leaves");

        Assert.Equal(1, BasketballRig.Court(player).iPuntos);
        Assert.Equal(0, BasketballRig.Court(3 - player).iPuntos);
        var scorer = player == 1 ? BasketballRig.Match.m_p1Scores : BasketballRig.Match.m_p2Scores;
        var other = player == 1 ? BasketballRig.Match.m_p2Scores : BasketballRig.Match.m_p1Scores;
        Assert.All(scorer, label => Assert.Equal("01", label!.text));
        Assert.All(other, label => Assert.Equal("00", label!.text));
    }

    [Fact]
    public void ABallRisingThroughTheHoopCountsOnlyWhenItFallsBackDownThroughIt()
    {
        using var rig = new BasketballRig();
        rig.UntilPlay();
        // Starts below the hoop and moves straight up, so the ball crosses it once rising and once
        // falling.
        var ball = rig.Throw(1, new Vector2(354, 380), new Vector2(0, 6));
        rig.Host.RunUntil(() => ball.body!.velocity.y <= 0, maxSeconds: 2, what: "the ball tops out");
        Assert.True(ball.transform.position.y > BasketballRig.CourtPoint(1, new Vector2(354, 660)).y, "the ball rose clear of the hoop");
        Assert.Equal(0, BasketballRig.Court(1).iPuntos);

        rig.Host.RunUntil(() => ball.IsPutAway, maxSeconds: 5, what: "the ball lands and leaves");
        Assert.Equal(1, BasketballRig.Court(1).iPuntos);
    }

    /// <summary>
    /// Baskets one and two of a run add 1, three to five add 2, and the sixth and seventh add 3: 1,
    /// 2, 4, 6, 8, 11, 14. A miss adds nothing and the next basket adds 1 again, so BBMBBB goes 1,
    /// 2, 2, 3, 4, 6.
    /// </summary>
    [Theory]
    // B: a basket, M: a miss that lands on the floor. The running score after each ball, and the bonus label.
    [InlineData("BBBBBB", "1 2 4 6 8 11", "- - x2 x2 x2 x3")]
    [InlineData("BBBBBBB", "1 2 4 6 8 11 14", "- - x2 x2 x2 x3 x3")]
    [InlineData("BBMBBB", "1 2 2 3 4 6", "- - - - - x2")]
    [InlineData("BBBMBB", "1 2 4 4 5 6", "- - x2 x2 x2 x2")]
    public void BasketsInARowAreWorthMoreAndAMissOnTheFloorStartsTheRunAgain(string balls, string scores, string labels)
    {
        using var rig = new BasketballRig();
        rig.UntilPlay();
        var court = BasketballRig.Court(1);
        var expectedScores = scores.Split(' ').Select(int.Parse).ToArray();
        var expectedLabels = labels.Split(' ');

        for (int i = 0; i < balls.Length; i++)
        {
            if (balls[i] == 'B')
            {
                rig.Basket(1);
            }
            else
            {
                rig.Miss(1);
            }
            Assert.Equal(expectedScores[i], court.iPuntos);
            // Once shown, the label stays on with its last text: in BBBMBB it still reads x2 after
            // the miss and after the 1-point baskets that follow.
            var bonus = court.txtPuntosNuevos!;
            if (expectedLabels[i] == "-")
            {
                Assert.False(bonus.gameObject.activeSelf, $"no bonus label yet after ball {i + 1}");
            }
            else
            {
                Assert.True(bonus.gameObject.activeSelf);
                Assert.Equal(expectedLabels[i], bonus.text);
            }
        }
        Assert.Equal(BA_BasketCourt.ScoreText(expectedScores[^1]), court.txtPuntos!.text);
    }
}
