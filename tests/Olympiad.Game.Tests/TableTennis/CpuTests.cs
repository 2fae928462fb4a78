/*
 * Checks how the CPU plays table tennis: its chance of a right return, the delay before it serves,
 * and the level it reads from the preferences. Watch plays the human side and records a Swing each
 * time the CPU's bat sets off, and the tests compare those records with the level's drop.
 * FirstServedByCpu tries seeds until the CPU has the opening serve.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.TableTennis;
using Olympiad.Game.Model;
using static Olympiad.Game.Games.TableTennis.Ctrl_GamePingPong;
using static Olympiad.Game.Tests.TableTennis.TennisRig;

namespace Olympiad.Game.Tests.TableTennis;

[Collection(GameCollection.Name)]
public sealed class CpuTests
{
    /// <summary>
    /// One and a half frames at 60 frames a second, or 0.025 s.
    /// </summary>
    private const float Slack = 1.5f / 60;

    /// <summary>What the CPU did when its bat set off: where the ball was coming, where it went, its chance left.</summary>
    private sealed record Swing(posPelota Incoming, posPelota Went, float ChanceLeft, bool Serve);

    [Theory]
    [InlineData(Difficulty.VERY_EASY, 50f)]
    [InlineData(Difficulty.EASY, 12f)]
    [InlineData(Difficulty.NORMAL, 6f)]
    [InlineData(Difficulty.HARD, 3.5f)]
    [InlineData(Difficulty.VERY_HARD, 2.2f)]
    public void AtEveryLevelTheCpusFirstReturnGoesRightAndEachReturnCostsItTheLevelsShare(Difficulty level, float drop)
    {
        using var rig = new TennisRig(level: level);
        var swings = Watch(rig, seen => seen.Count(s => !s.Serve) >= 6 || Match.puntosP1 + Match.puntosP2 > 0);

        // Serves are left out because they cost no chance; counting them would shift k.
        var returns = swings.Where(s => !s.Serve).ToList();
        Assert.NotEmpty(returns);
        Assert.Equal(returns[0].Incoming, returns[0].Went);
        for (int k = 0; k < returns.Count; k++)
        {
            // The drop is already taken when the bat sets off, so k = 0 expects one drop. At
            // NORMAL the values run 94, 88, 82 and so on; at VERY_EASY they are 50, then 0.
            Assert.Equal(100f - drop * (k + 1), returns[k].ChanceLeft, 3);
        }
    }

    [Fact]
    public void ACpuWhoseChanceHasRunOutGoesToTheOtherSideAndLosesThePoint()
    {
        using var rig = new TennisRig();
        // Set for every level, so one return takes the chance from 100 to -100: the first still
        // goes right and the second must go wrong.
        Match.m_difficultyIndexes = [200f, 200f, 200f, 200f, 200f];
        var swings = Watch(rig, _ => Match.puntosP1 + Match.puntosP2 > 0);

        var returns = swings.Where(s => !s.Serve).ToList();
        Assert.Equal(2, returns.Count);
        Assert.Equal(returns[0].Incoming, returns[0].Went);
        Assert.Equal(OtherSide(returns[1].Incoming), returns[1].Went);
        // The first count belongs to the top end, so this is the player's point.
        Assert.Equal((0, 1), (Match.puntosP1, Match.puntosP2));
    }

    [Fact]
    public void TheCpuServesSevenTenthsOfASecondAfterTheCountdownAndAfterEachServeBallIsPlaced()
    {
        using var rig = FirstServedByCpu();
        rig.UntilPlay();
        float playBegan = Time.time;
        rig.Host.RunUntil(() => !Match.palaArriba!.quieto, what: "the CPU's serve");
        Assert.InRange(Time.time - playBegan, CpuServeDelaySeconds - Slack, CpuServeDelaySeconds + Slack);

        // The player lets the serve go; the CPU serves again once its next ball is placed.
        rig.Host.RunUntil(() => Match.puntosP1 == 1, what: "the CPU's point");
        rig.UntilServeWaits();
        float placed = Time.time;
        rig.Host.RunUntil(() => !Match.palaArriba!.quieto, what: "the CPU's second serve");
        Assert.InRange(Time.time - placed, CpuServeDelaySeconds - Slack, CpuServeDelaySeconds + Slack);
        rig.Host.RunUntil(() => !Match.saque, maxSeconds: 1, what: "the serve leaves");
        // The current ball spot names where the ball is heading once a serve has left, so after a
        // CPU serve it lies at the bottom.
        Assert.False(EsArriba(Match.posPelotaAct));
    }

    [Theory]
    [InlineData(9, 4)]
    [InlineData(-3, 0)]
    public void AStoredLevelOutsideTheLadderPlaysAsItsNearestLevel(int stored, int playedAs)
    {
        using var rig = new TennisRig();
        PlayerPrefs.SetInt(PreferenceKeys.DifficultyKey(OlympicGames.TENNIS), stored);
        // Each entry is its index plus one, so the drop shows which level was used: 9 is held to
        // index 4 and gives 5, and -3 to index 0 and gives 1.
        Match.m_difficultyIndexes = [1f, 2f, 3f, 4f, 5f];

        Assert.Equal(playedAs + 1f, Match.CpuChanceDrop());
    }

    /// <summary>
    /// The caller owns the returned rig and must dispose it; the rejected ones are disposed here
    /// before the next seed opens.
    /// </summary>
    private static TennisRig FirstServedByCpu()
    {
        for (int seed = 1; seed < 40; seed++)
        {
            var rig = new TennisRig(seed: seed);
            if (EsArriba(Match.posPelotaAct))
            {
                return rig;
            }
            rig.Dispose();
        }
        throw new InvalidOperationException("No seed gave the CPU the first serve.");
    }

    // Records each CPU swing as its bat sets off, while the player serves and returns every ball in time.
    private static List<Swing> Watch(TennisRig rig, Func<List<Swing>, bool> until)
    {
        var swings = new List<Swing>();
        rig.UntilPlay();
        var bat = Match.palaArriba!;
        bool wasReady = true;
        rig.Host.RunUntil(() =>
        {
            // Only the change from rest to motion is recorded, so a swing lasting many frames
            // gives one entry. wasReady must be updated after this test, or no change would be
            // seen.
            if (wasReady && !bat.quieto)
            {
                swings.Add(new Swing(Match.posPelotaAct, bat.posicion, bat.pDarCPU, Match.saque));
            }
            wasReady = bat.quieto;
            if (until(swings))
            {
                return true;
            }
            // The player acts only on a live ball at the bottom: a serve that has not left yet, or
            // a flight still short of the time its window opens.
            if (!EsArriba(Match.posPelotaAct) && Match.goPelotaAct is { activeSelf: true } &&
                (Match.saque ? !Flying : Flying && FlightTime < TennisFlights.WindowOpenSeconds))
            {
                rig.HitInTime();
            }
            return false;
        }, what: "the CPU's rally");
        return swings;
    }
}
