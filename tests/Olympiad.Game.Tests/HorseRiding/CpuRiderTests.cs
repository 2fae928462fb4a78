/*
 * Plays whole horse races against the CPU in lane 2 and measures how it rides. One test removes
 * its jump errors and watches a race frame by frame for rhythm, presses in the air and knocked
 * fences. The other leaves the errors in and compares knocks between the easiest and hardest
 * levels. Both rely on the rig's static `Race` and `Lane`, which point at the running scene.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.HorseRiding;
using Olympiad.Game.Model;
using static Olympiad.Game.Tests.HorseRiding.HorseRidingRig;

namespace Olympiad.Game.Tests.HorseRiding;

[Collection(GameCollection.Name)]
public sealed class CpuRiderTests
{
    [Theory]
    [InlineData(Difficulty.VERY_EASY, 0.42f)]
    [InlineData(Difficulty.NORMAL, 0.27f)]
    [InlineData(Difficulty.VERY_HARD, 0.18f)]
    public void TheCpuRidesItsLevelsRhythmAndTakingOffRightAtTheJumpPointsClearsEveryFence(Difficulty level, float rate)
    {
        // With the jump errors at zero, the CPU takes off exactly at the jump points, so a knocked
        // fence cannot be put down to a deliberate mistake.
        using var rig = new HorseRidingRig(level: level, tune: race => race.m_IAJumpErrors = [0, 0, 0, 0, 0]);
        var cpu = Lane(2);
        Assert.True(cpu.m_isIA);
        Assert.False(cpu.m_RunButton!.gameObject.activeSelf);
        // The race has not begun yet, so the CPU must not have tapped. Index 1 of the press counts
        // belongs to player 2.
        rig.Host.StepSeconds(1);
        Assert.Equal(0, Race.m_tapping.m_pressAmount[1]);

        rig.UntilRace();
        float topTarget = 0;
        bool pressedInTheAir = false;
        // Holds the press count seen on the first frame of the current jump; -1 means the horse is
        // on the ground. Landing resets it so that the next jump gets its own baseline.
        int pressesAtTakeOff = -1;
        rig.Host.RunUntil(() =>
        {
            topTarget = MathF.Max(topTarget, cpu.m_speedModel!.m_targetSpeed);
            if (cpu.m_isJumping && pressesAtTakeOff < 0)
            {
                pressesAtTakeOff = Race.m_tapping.m_pressAmount[1];
            }
            else if (cpu.m_isJumping)
            {
                pressedInTheAir |= Race.m_tapping.m_pressAmount[1] != pressesAtTakeOff;
            }
            else
            {
                pressesAtTakeOff = -1;
            }
            return Race.m_state == HR_STATE.END;
        }, maxSeconds: 90, what: "the CPU finishes");

        Assert.Equal(new Vector2Int(0, 1), new Vector2Int(Race.m_p1Score, Race.m_p2Score));
        Assert.Equal(0, cpu.m_obstaclesHit);
        Assert.False(pressedInTheAir);
        Assert.Empty(cpu.m_obstacles!);
        // `GetSpeed` takes the time between presses, and a longer gap gives the lower bound. At
        // NORMAL the top target must lie between the speeds for 0.31 and 0.27, plus 0.01.
        Assert.InRange(topTarget, Race.GetSpeed(rate + 0.04f), Race.GetSpeed(rate) + 0.01f);
        int presses = Race.m_tapping.m_pressAmount[1];
        rig.Host.StepSeconds(1);
        Assert.Equal(presses, Race.m_tapping.m_pressAmount[1]);
    }

    [Fact]
    public void TheEasiestCpuMistimesSomeJumpsAndKnocksFencesTheHardestFarFewer()
    {
        int Knocks(Difficulty level)
        {
            using var rig = new HorseRidingRig(level: level);
            int knocks = 0;
            for (int race = 0; race < 4; race++)
            {
                // Each win moves the level down: every race starts at the level under test.
                PlayerPrefs.SetInt(PreferenceKeys.DifficultyKey(OlympicGames.HORSE_RIDING), (int)level);
                // Reloading builds a new race on the same host, so `Race` and `Lane(2)` must be
                // looked up again instead of being kept across the loop.
                rig.Host.LoadScene(HorseRidingScene.Name);
                rig.Host.RunUntil(() => Race.m_state == HR_STATE.END, maxSeconds: 90, what: "the CPU finishes");
                knocks += Lane(2).m_obstaclesHit;
            }
            return knocks;
        }

        int easiest = Knocks(Difficulty.VERY_EASY);
        int hardest = Knocks(Difficulty.VERY_HARD);

        // Four races of seven fences make 28, so the easiest CPU may knock at most half of them,
        // 14, and must knock at least 2.
        Assert.InRange(easiest, 2, 4 * 7 / 2);
        Assert.True(hardest < easiest, $"the hardest CPU knocked {hardest} fences, the easiest {easiest}");
    }
}
