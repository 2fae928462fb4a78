/*
 * Plays two-player table tennis rallies through the players' keys and checks flight direction,
 * speed-up, the hit window, the swing lock and the pause. Each test builds its own TennisRig and
 * calls UntilPlay before it touches the ball, because Match and Ball read the match now running.
 * From there it alternates waiting for a flight time, pressing a key and reading the match's
 * state.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.TableTennis;
using Olympiad.Game.Model;
using static Olympiad.Game.Games.TableTennis.Ctrl_GamePingPong;
using static Olympiad.Game.Tests.TableTennis.TennisRig;

namespace Olympiad.Game.Tests.TableTennis;

[Collection(GameCollection.Name)]
public sealed class RallyTests
{
    // One frame of the fastest flight in these rallies covers less than this.
    private const float FrameOfFlight = 30f;

    [Fact]
    public void TheServeGoesCrossCourtAndEveryFlightArrivesOverTheSpotItWasSentTo()
    {
        var flown = new HashSet<(posPelota From, bool CrossCourt)>();
        // Stops early once all eight flights are seen: four starting spots, each with a
        // cross-court and a straight flight.
        for (int seed = 1; seed <= 4 && flown.Count < 8; seed++)
        {
            using var rig = new TennisRig(PlayerAmount.TWO_PLAYERS, seed: seed);
            rig.UntilPlay();
            rig.HitInTime();
            Assert.True(IsCrossCourt(), "the serve goes cross-court");
            for (int i = 0; i < 10; i++)
            {
                // Once the ball is hit, posPelotaAct already names the spot it flies to, while
                // Ball.posicion still holds the spot it left.
                var target = Match.posPelotaAct;
                var from = TennisGeometry.Spot(Ball.posicion);
                var to = TennisGeometry.Spot(target);
                bool cruzada = IsCrossCourt();
                flown.Add((Ball.posicion, cruzada));
                // Across the net to the far end: cross-court to the other side, straight down the same one.
                Assert.Equal(-from.y, to.y);
                Assert.Equal(cruzada ? -from.x : from.x, to.x);

                rig.UntilFlightTime(TennisFlights.ArriveSeconds);
                Assert.True(Vector2.Distance(to, Ball.imgBola!.transform.localPosition) < FrameOfFlight, $"the ball is over {target} when it arrives");
                Press(target, rig);
                // The serve counts as the first return, so the first pass (i = 0) ends at 2.
                Assert.Equal(i + 2, Returns);
            }
        }

        Assert.Equal(8, flown.Count);
    }

    [Fact]
    public void EachReturnSpeedsTheRallyUpAndTheNextServeStartsItAgainAtOne()
    {
        using var rig = new TennisRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilPlay();
        for (int returns = 1; returns <= 6; returns++)
        {
            rig.HitInTime();
            Assert.Equal(1f + 0.06f * returns, Match.fVel, 4);
            rig.UntilFlightTime(0.1f);
            // A flight keeps the speed from before its own hit: after the third hit fVel is 1.18
            // but the clip plays at 1.12.
            Assert.Equal(1f + 0.06f * (returns - 1), Match.goPelotaAct!.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo().speed, 4);
        }

        // Nobody presses any more, so the ball is missed and the next serve resets the speed.
        rig.UntilServeWaits();
        Assert.Equal(1f, Match.fVel);
        Assert.True(Match.saque);
    }

    /// <summary>
    /// On the ball's side, 0.3 and 0.65 are too early, 0.8 and 1.0 return it and 1.12 is too late.
    /// The last case presses at a good time on the wrong side.
    /// </summary>
    [Theory]
    [InlineData(true, 0.3f, false)]
    [InlineData(true, 0.65f, false)]
    [InlineData(true, 0.8f, true)]
    [InlineData(true, 1.0f, true)]
    [InlineData(true, 1.12f, false)]
    [InlineData(false, 0.88f, false)]
    public void OnlyAPressOfTheBallsSideWhoseSwingMeetsItInItsWindowReturnsIt(bool rightSide, float pressAt, bool returned)
    {
        using var rig = new TennisRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilPlay();
        // Must be read before the hit, which moves posPelotaAct on to the receiver's spot.
        var server = Match.posPelotaAct;
        rig.HitInTime();
        var receiver = Match.posPelotaAct;

        rig.UntilFlightTime(pressAt);
        rig.Press(rightSide ? receiver : OtherSide(receiver));
        rig.Host.RunUntil(() => Returns == 2 || Match.puntosP1 + Match.puntosP2 == 1, what: "a return or a point");

        Assert.Equal(returned, Returns == 2);
        if (!returned)
        {
            // A miss gives the point to the server, and puntosP1 counts for the top end.
            bool serverAtTop = EsArriba(server);
            Assert.Equal(serverAtTop ? (1, 0) : (0, 1), (Match.puntosP1, Match.puntosP2));
        }
    }

    [Fact]
    public void APressDuringItsOwnSwingDoesNothingUntilTheSwingEnds()
    {
        using var rig = new TennisRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilPlay();
        rig.HitInTime();
        var receiver = Match.posPelotaAct;
        var bat = Bat(receiver);

        // Early enough for a whole wrong-side swing to finish before the ball is due.
        rig.UntilFlightTime(0.15f);
        rig.Press(OtherSide(receiver));
        var aimedAt = bat.posObj;
        rig.Press(receiver);
        Assert.False(bat.quieto);
        Assert.Equal(OtherSide(receiver), bat.posicion);
        Assert.Equal(aimedAt, bat.posObj);

        rig.Host.RunUntil(() => bat.quieto, what: "the swing ends");
        // Without this check a slow swing would make the next HitInTime press late and fail for
        // another reason.
        Assert.True(FlightTime < TennisRig.InTimeFlightSeconds, "the swing ended before the ball came");
        rig.HitInTime();
        Assert.Equal(2, Returns);
    }

    [Fact]
    public void APauseHoldsTheBallInTheAirAndTheRallyGoesOnWhereItStopped()
    {
        using var rig = new TennisRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilPlay();
        rig.HitInTime();
        rig.UntilFlightTime(0.3f);
        rig.Host.PressKey(KeyCode.Escape);
        // Taken after the key press, so the exact comparisons below cover only the paused time.
        float heldAt = FlightTime;
        var heldOver = Ball.imgBola!.transform.localPosition;

        rig.Host.StepSeconds(2);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(heldAt, FlightTime);
        Assert.Equal(heldOver, Ball.imgBola.transform.localPosition);

        rig.Host.PressKey(KeyCode.Escape);
        Assert.Equal(1f, Time.timeScale);
        rig.HitInTime();
        Assert.Equal(2, Returns);
    }

    private static bool IsCrossCourt() =>
        Match.goPelotaAct!.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo().IsName(TennisFlights.CruzadaState);

    /// <summary>
    /// Presses at once, unlike HitInTime, which first waits for its flight time. A return always
    /// goes to the far end, so a changed posPelotaAct proves the hit.
    /// </summary>
    private static void Press(posPelota target, TennisRig rig)
    {
        rig.Press(target);
        rig.Host.RunUntil(() => Match.posPelotaAct != target, maxSeconds: 0.5, what: $"the ball at {target} is returned");
    }
}
