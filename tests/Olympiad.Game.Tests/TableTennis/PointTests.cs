/*
 * Checks how a table tennis point is scored, who serves next and when, and what happens to a serve
 * nobody makes. PlayPoint takes a rule saying which ball spots are returned, so a test picks the
 * loser by refusing that end's returns. Either end may have the first serve, so expectations are
 * worked out from the opening ball spot.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.TableTennis;
using Olympiad.Game.Model;
using static Olympiad.Game.Games.TableTennis.Ctrl_GamePingPong;
using static Olympiad.Game.Tests.TableTennis.TennisRig;

namespace Olympiad.Game.Tests.TableTennis;

[Collection(GameCollection.Name)]
public sealed class PointTests
{
    private const float Slack = 1.5f / 60;

    [Fact]
    public void AnUnreturnedBallScoresForThePlayerItFlewFromWhoServesTheNextOneASecondLater()
    {
        using var rig = new TennisRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilPlay();
        var first = Match.posPelotaAct;
        // Ball spots change during a rally, so the opening server's end is saved before any play.
        bool firstAtTop = EsArriba(first);

        // The receiver lets the serve go: the server scores and serves again.
        rig.PlayPoint(returnsBy: spot => EsArriba(spot) == firstAtTop);
        AssertPoint(firstAtTop ? (1, 0) : (0, 1));
        AssertServeASecondLater(rig, atTop: firstAtTop);

        // Now the server lets the return go: the receiver scores and takes the serve.
        rig.PlayPoint(returnsBy: spot => Match.saque || EsArriba(spot) != firstAtTop);
        AssertPoint((1, 1));
        AssertServeASecondLater(rig, atTop: !firstAtTop);
    }

    [Fact]
    public void AServeLeftWaitingIsHintedAfterThreeSecondsAndMadeForThePlayerAfterSix()
    {
        using var rig = new TennisRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilPlay();
        rig.UntilServeWaits();
        // Hints are indexed by seat: 0 at the bottom, 1 at the top.
        int server = EsArriba(Match.posPelotaAct) ? 1 : 0;
        var hint = Match.m_serveHints[server]!;

        // Checked 0.1 s before and 0.1 s after the three-second mark, so the hint may be neither
        // early nor late.
        rig.Host.StepSeconds(ServeHintSeconds - 0.1);
        Assert.False(hint.activeSelf);
        rig.Host.StepSeconds(0.2);
        Assert.True(hint.activeSelf);
        Assert.False(Match.m_serveHints[1 - server]!.activeSelf);
        Assert.True(Match.saque);

        // About 3.1 s have passed, so the limit of 6 - 3 + 0.5 = 3.5 s covers the six-second mark
        // with some room.
        rig.Host.RunUntil(() => !Match.saque, maxSeconds: ServeForPlayerSeconds - ServeHintSeconds + 0.5, what: "the serve is made for the player");
        Assert.False(hint.activeSelf);
        // A serve made for the player costs no point.
        Assert.Equal(0, Match.puntosP1 + Match.puntosP2);
    }

    [Fact]
    public void AtFourAllTheNextPointEndsTheMatchAndItsWindowShowsAtOnce()
    {
        using var rig = new TennisRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilPlay();
        Match.puntosP1 = 4;
        Match.puntosP2 = 4;

        // The top end makes its serve but returns nothing, so the bottom takes the last point and
        // 4-4 becomes 4-5.
        rig.PlayPoint(returnsBy: spot => !EsArriba(spot) || Match.saque);
        float ended = Time.time;
        rig.Host.RunUntil(() => Match.m_winWindow!.activeSelf, what: "the win window");

        Assert.InRange(Time.time - ended, 0, Slack);
        Assert.Equal(TE_STATE.END, Match.m_state);
        Assert.Equal((4, 5), (Match.puntosP1, Match.puntosP2));
        Assert.Equal("5", Match.txtPuntosP2!.text);
        Assert.False(Match.iniciado);
    }

    private static void AssertPoint((int Top, int Bottom) points)
    {
        Assert.Equal(points, (Match.puntosP1, Match.puntosP2));
        Assert.Equal(points.Top.ToString(System.Globalization.CultureInfo.InvariantCulture), Match.txtPuntosP1!.text);
        Assert.Equal(points.Bottom.ToString(System.Globalization.CultureInfo.InvariantCulture), Match.txtPuntosP2!.text);
    }

    private static void AssertServeASecondLater(TennisRig rig, bool atTop)
    {
        float scored = Time.time;
        rig.UntilServeWaits();
        // The wait runs from the moment the point was scored, so this must be called straight
        // after PlayPoint.
        Assert.InRange(Time.time - scored, WaitBeforeServeSeconds - Slack, WaitBeforeServeSeconds + Slack);
        Assert.Equal(atTop, EsArriba(Match.posPelotaAct));
        // The match and the ball each keep a spot, and the two must agree before the serve can be
        // hit.
        Assert.Equal(Match.posPelotaAct, Ball.posicion);
        Assert.True(Ball.sePuedeDar);
        // The ball from the last point must be switched off, leaving only the new one in play.
        Assert.Single(Match.lPelotas, ball => ball.activeSelf);
    }
}
