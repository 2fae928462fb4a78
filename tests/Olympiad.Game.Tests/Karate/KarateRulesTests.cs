/*
 * Pins down the karate rules: how two signs are judged, how readily the CPU gives up at each
 * level, and how hearts and scores follow from a two-player match. The first two tests call the
 * rule functions directly with tables of cases. The last plays a match through KarateRig, where
 * each exchange builds on the hearts left by the one before.
 */
using Olympiad.Game.Games.Karate;
using Olympiad.Game.Model;
using static Olympiad.Game.Games.Karate.KA_Sign;

namespace Olympiad.Game.Tests.Karate;

[Collection(GameCollection.Name)]
public sealed class KarateRulesTests
{
    /// <summary>
    /// Two equal values draw, and showing nothing loses to a real sign. The value 7 is no sign and
    /// loses to rock in the same way.
    /// </summary>
    [Theory]
    [InlineData(NONE, NONE, DRAW, DRAW)]
    [InlineData(ROCK, ROCK, DRAW, DRAW)]
    [InlineData(NONE, PAPER, LOST, WON)]
    [InlineData(SCISSORS, NONE, WON, LOST)]
    [InlineData(SCISSORS, PAPER, WON, LOST)]
    [InlineData(SCISSORS, ROCK, LOST, WON)]
    [InlineData(PAPER, ROCK, WON, LOST)]
    [InlineData(PAPER, SCISSORS, LOST, WON)]
    [InlineData(ROCK, SCISSORS, WON, LOST)]
    [InlineData(ROCK, PAPER, LOST, WON)]
    [InlineData(7, ROCK, LOST, WON)]
    public void Signs_are_judged_top_against_bottom(int top, int bottom, int topResult, int bottomResult) =>
        Assert.Equal((topResult, bottomResult), Judge(top, bottom));

    /// <summary>
    /// A level outside the enum, such as 9, gets the very easy threshold of 55.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.VERY_EASY, 55)]
    [InlineData(Difficulty.EASY, 35)]
    [InlineData(Difficulty.NORMAL, 25)]
    [InlineData(Difficulty.HARD, 20)]
    [InlineData(Difficulty.VERY_HARD, 15)]
    [InlineData((Difficulty)9, 55)]
    public void The_cpu_gives_up_by_level(Difficulty level, int threshold) =>
        Assert.Equal(threshold, KA_GameManager.GiveUpThreshold(level));

    [Fact]
    public void Two_players_each_press_once_per_exchange_and_six_lost_exchanges_end_the_match()
    {
        using var rig = new KarateRig(PlayerAmount.TWO_PLAYERS);
        // Player 1's second press in the exchange does not change its sign.
        rig.UntilPicking();
        rig.Host.PressKey(KarateRig.Key(1, ROCK));
        rig.Host.Step(2);
        rig.Host.PressKey(KarateRig.Key(1, PAPER));
        rig.Host.PressKey(KarateRig.Key(2, SCISSORS));
        rig.Host.Step(2);
        // Both signs are readable before the exchange is judged: player 1 is at the bottom and
        // still holds rock, not the paper pressed second.
        Assert.Equal((SCISSORS, ROCK), (KarateRig.Match.topValue, KarateRig.Match.botValue));
        rig.Host.RunUntil(() => !KarateRig.Picking, what: "the first exchange is judged");
        Assert.Equal(5, KarateRig.HeartsShown(2));

        // When neither player presses, the exchange is a draw and both keep their hearts.
        Assert.Equal((NONE, NONE), rig.Exchange(null, null));
        Assert.Equal(5, KarateRig.HeartsShown(2));
        Assert.Equal(6, KarateRig.HeartsShown(1));

        Assert.Equal((NONE, PAPER), rig.Exchange(PAPER, null));
        // Player 2 has lost two exchanges by now, one to rock and one by standing still, so these
        // four bring it to six and zero hearts.
        for (int exchange = 0; exchange < 4; exchange++)
        {
            rig.Exchange(ROCK, SCISSORS);
        }
        rig.Host.RunUntil(() => KarateRig.Match.Finished, what: "the match ends");
        Assert.True(rig.Host.Find("WinWindow").activeSelf);
        Assert.Equal(0, KarateRig.HeartsShown(2));
        var scores = Olympiad.Engine.Vector2Int.zero;
        KarateRig.Match.GetScores(ref scores);
        // The x value is player 1's score, one point for each exchange won; the draw added
        // nothing.
        Assert.Equal(new Olympiad.Engine.Vector2Int(6, 0), scores);
    }
}
