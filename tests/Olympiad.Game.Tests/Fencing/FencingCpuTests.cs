/*
 * Checks how the CPU fences as player 2: when it parries, how long it waits before lunging, how
 * long its lunge takes, and that it does not press out of turn. The tests fix chance by writing
 * m_IASuccesses through the rig's tune callback, with 1 for a sure parry and 0 for none. They then
 * follow the bout from state to state and measure game time between changes. Who attacks first is
 * not assumed, so they look at Attacker or wait for the right turn.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Fencing;
using Olympiad.Game.Model;
using static Olympiad.Game.Tests.Fencing.FencingRig;

namespace Olympiad.Game.Tests.Fencing;

[Collection(GameCollection.Name)]
public sealed class FencingCpuTests
{
    /// <summary>
    /// One and a half frames at 60 a second, 0.025 s, for changes seen at a frame's end.
    /// </summary>
    private const float Slack = 1.5f / 60;

    /// <summary>The parry chance of one level set to <paramref name="chance"/>, every other level's to the opposite.</summary>
    private static Action<FE_GameManager> OnlyLevel(Difficulty level, float chance) =>
        bout => bout.m_IASuccesses = [.. Enumerable.Range(0, 5).Select(i => i == (int)level ? chance : 1 - chance)];

    [Theory]
    [InlineData(Difficulty.VERY_EASY)]
    [InlineData(Difficulty.EASY)]
    [InlineData(Difficulty.NORMAL)]
    [InlineData(Difficulty.HARD)]
    [InlineData(Difficulty.VERY_HARD)]
    public void TheCpuParriesAtTheInstantOfTheLungeOrNotAtAllByItsOwnLevelsChance(Difficulty level)
    {
        // This run is closed before the next one opens, as Bout reads a single static manager.
        using (var sure = new FencingRig(PlayerAmount.ONE_PLAYER, level: level, tune: OnlyLevel(level, 1f)))
        {
            sure.UntilPlayer1Attacks();
            // The CPU may have attacked and scored before player 1's turn came, so its points are
            // compared with this count and not with zero.
            int cpuPoints = Points(2);
            sure.Press(1);
            Assert.True(Bout.m_isDefending, "the CPU parried in the frame the lunge began");
            sure.Host.RunUntil(() => Bout.m_state == FE_STATE.COUNTDOWN, what: "the next round");
            Assert.Equal((0, cpuPoints), (Points(1), Points(2)));
        }
        using var never = new FencingRig(PlayerAmount.ONE_PLAYER, level: level, tune: OnlyLevel(level, 0f));
        never.UntilPlayer1Attacks();
        int before = Points(2);
        never.Press(1);
        never.Host.RunUntil(() => Bout.m_state == FE_STATE.END_ROUND, what: "the lunge ends");
        // The other levels are set to parry for sure here, so reading the wrong level's chance
        // would cost player 1 this point.
        Assert.Equal((1, before), (Points(1), Points(2)));
        // All three strikes are left, so the CPU did not make up for its missed parry with a false
        // start.
        Assert.Equal(3, Bout.m_strikeManagers[1]!.GetStrikesLeft());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void TheCpuLungesTwoToEightSecondsAfterPlayBeginsOrResumesAfterAFalseStart(int seed)
    {
        // Player 1's lunges are all parried, so only the CPU scores and the match lasts its three lunges.
        using var rig = new FencingRig(PlayerAmount.ONE_PLAYER, seed: seed, tune: bout => bout.m_IASuccesses = [1, 1, 1, 1, 1]);
        var waits = new List<float>();
        while (waits.Count < 3)
        {
            rig.UntilWaiting();
            if (Attacker == 1)
            {
                // This lunge is sure to be parried, which hands the attack to the CPU without a
                // point; only the CPU's own waits are timed.
                rig.Press(1);
                continue;
            }
            float resumed = Time.time;
            // The second timed wait is the one broken by a false start: player 1 is defending
            // here, so a press is a fault.
            if (waits.Count == 1)
            {
                // A false start stops the CPU's timer; it starts afresh once the penalty is over.
                rig.Press(1);
                rig.UntilWaiting();
                resumed = Time.time;
            }
            rig.Host.RunUntil(() => Bout.m_isAttacking, what: "the CPU lunges");
            waits.Add(Time.time - resumed);
        }

        // The allowed range is 1.975 to 8.025 s.
        Assert.All(waits, wait => Assert.InRange(wait, 2f - Slack, 8f + Slack));
    }

    [Theory]
    [InlineData(Difficulty.VERY_EASY, 0.6f)]
    [InlineData(Difficulty.NORMAL, 0.35f)]
    [InlineData(Difficulty.VERY_HARD, FencerAnimations.LungeSeconds)]
    public void TheCpusLungeTakesLongerTheEasierItsLevelWhileThePlayersKeepsItsPace(Difficulty level, float seconds)
    {
        // No lunge is parried, so each ends in END_ROUND. After a parry the state stays GAME until
        // the countdown, and the wait below would miss that lunge's end.
        using var rig = new FencingRig(PlayerAmount.ONE_PLAYER, level: level, tune: bout => bout.m_IASuccesses = [0, 0, 0, 0, 0]);
        var lengths = new Dictionary<int, float>();
        // The attack changes sides after each lunge, so the loop runs until both players have a
        // time. TryAdd keeps a side's first one.
        while (lengths.Count < 2)
        {
            rig.UntilWaiting();
            int attacker = Attacker;
            if (attacker == 1)
            {
                rig.Press(1);
            }
            rig.Host.RunUntil(() => Bout.m_isAttacking, what: "a lunge");
            float started = Time.time;
            rig.Host.RunUntil(() => Bout.m_state == FE_STATE.END_ROUND, what: "the lunge lands");
            lengths.TryAdd(attacker, Time.time - started);
        }

        Assert.InRange(lengths[2], seconds - Slack, seconds + Slack);
        // The player's lunge is timed from the end of the press that started it, two frames in.
        Assert.InRange(lengths[1], FencerAnimations.LungeSeconds - 3f / 60, FencerAnimations.LungeSeconds + Slack);
    }

    [Fact]
    public void TheCpuNeverPressesWhileItDefendsAndNoLungeIsUnderWay()
    {
        using var rig = new FencingRig(PlayerAmount.ONE_PLAYER, level: Difficulty.VERY_HARD);
        rig.Host.RunUntil(() => Waiting && Attacker == 1, what: "player 1 attacks");

        // Short of the wait that would hand the attack over.
        rig.Host.StepSeconds(6);

        Assert.True(Waiting);
        // A press by the CPU while defending would have cost it a strike.
        Assert.Equal(3, Bout.m_strikeManagers[1]!.GetStrikesLeft());
        Assert.False(Bout.m_buttonsCG[1]!.gameObject.activeSelf);
    }
}
