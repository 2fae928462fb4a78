/*
 * Plays whole karate matches against the CPU and checks the result windows, the level change, the
 * tutorial and the pause. KarateRig opens the scene and its Exchange call waits for the banner,
 * presses the sign and returns both signs once judged. The CPU sits on top as fighter 2 and the
 * player at the bottom as fighter 1. A CPU that gives up is recognised by a log line, and one test
 * changes a static threshold that it must put back.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Karate;
using Olympiad.Game.Model;
using static Olympiad.Game.Games.Karate.KA_Sign;

namespace Olympiad.Game.Tests.Karate;

[Collection(GameCollection.Name)]
public sealed class KarateMatchTests
{
    /// <summary>
    /// Counts the log lines written when the CPU gives up; the match is polled this way because the
    /// tests have no other count of it.
    /// </summary>
    private static int GiveUps(KarateRig rig) => rig.Host.Runtime.Log.Lines.Count(line => line.Message == "ForceFallo");

    [Fact]
    public void A_player_who_stands_still_loses_every_exchange_to_the_cpu_and_the_lose_window_follows()
    {
        using var rig = new KarateRig(level: Difficulty.NORMAL);
        // Each exchange costs the idle player one health, so FullHealth exchanges are just enough
        // to end the match.
        for (int exchange = 0; exchange < KA_PlayerController.FullHealth; exchange++)
        {
            var (top, bottom) = rig.Exchange(null);
            Assert.True(IsSign(top));
            Assert.Equal(NONE, bottom);
        }
        rig.Host.RunUntil(() => KarateRig.Match.Finished, what: "the match ends");
        Assert.Equal(0, GiveUps(rig));
        Assert.True(rig.Host.Find("LoseWindow").activeSelf);
        // Losing moves the level one step down, from normal to easy.
        Assert.Equal(Difficulty.EASY, KarateRig.Run.GetDifficulty(OlympicGames.KARATE));
        Assert.DoesNotContain(KarateRig.Fighter(2).buttons, button => button.interactable);
    }

    [Fact]
    public void A_cpu_that_gives_up_reveals_the_losing_sign()
    {
        using var rig = new KarateRig(level: Difficulty.VERY_EASY, seed: 3);
        // The loop stops while both fighters still have health, since Exchange would wait in vain
        // for a banner after the match ended. It also stops at the first give-up, which is all the
        // test needs.
        for (int exchange = 0; exchange < 12 && KarateRig.Fighter(1).health > 1 && KarateRig.Fighter(2).health > 1 && GiveUps(rig) == 0; exchange++)
        {
            int before = GiveUps(rig);
            var (top, bottom) = rig.Exchange(ROCK);
            if (GiveUps(rig) > before)
            {
                // The pair is top first: the CPU shows scissors, which loses to the player's rock.
                Assert.Equal((SCISSORS, ROCK), (top, bottom));
                Assert.Equal(SCISSORS, KarateRig.Fighter(2).selectedButton);
            }
        }
        Assert.True(GiveUps(rig) > 0, "at a 56% chance the CPU gives up within twelve exchanges");
    }

    [Theory]
    [InlineData(GameModes.SINGLE_GAME, "WinWindow", Difficulty.EASY)]
    [InlineData(GameModes.OLYMPICS, "WinOlympicsWindow", Difficulty.EASY)]
    public void Beating_the_cpu_shows_the_window_at_once_and_raises_the_level(GameModes mode, string window, Difficulty level)
    {
        int threshold = KA_GameManager.GiveUpThresholds[0];
        // Entry 0 serves the very easy level the rig opens with. At 100 the CPU gives up in every
        // exchange, so the player's scissors keep winning and the loop below ends.
        KA_GameManager.GiveUpThresholds[0] = 100;
        try
        {
            using var rig = new KarateRig(mode: mode);
            while (KarateRig.Fighter(2).health > 0)
            {
                rig.Exchange(SCISSORS);
            }
            rig.Host.RunUntil(() => KarateRig.Match.Finished, what: "the match ends");
            Assert.True(rig.Host.Find(window).activeSelf);
            Assert.Equal(level, KarateRig.Run.GetDifficulty(OlympicGames.KARATE));
            // An Olympics win by player 1 is recorded as 0; a single game records nothing.
            Assert.Equal(mode == GameModes.OLYMPICS ? [0] : [], KarateRig.Run.m_olympicsResults);
        }
        finally
        {
            // The array is static and outlives the rig, so without this the later tests would meet
            // a CPU that keeps giving up.
            KA_GameManager.GiveUpThresholds[0] = threshold;
        }
    }

    [Theory]
    [InlineData(GameModes.SINGLE_GAME, true)]
    [InlineData(GameModes.OLYMPICS, true)]
    [InlineData(GameModes.OLYMPICS, false)]
    public void The_tutorial_key_decides_in_every_mode(GameModes mode, bool seen)
    {
        using var rig = new KarateRig(mode: mode, tutorialSeen: seen);
        Assert.Equal(!seen, KarateRig.Match.IsTutoActive());
        // The count-in is visible from the start only when no tutorial is in the way.
        Assert.Equal(seen, KarateRig.Match.countdown!.gameObject.activeSelf);
        if (!seen)
        {
            KarateRig.Match.CloseTutorial();
            rig.UntilPicking();
        }
    }

    [Theory]
    [InlineData(KeyCode.Escape)]
    [InlineData(KeyCode.P)]
    [InlineData(KeyCode.Pad1Start)]
    [InlineData(KeyCode.Pad2Start)]
    public void The_back_key_and_the_pause_key_freeze_the_exchange(KeyCode pauseKey)
    {
        using var rig = new KarateRig();
        rig.UntilPicking();

        rig.Host.PressKey(pauseKey);
        rig.Host.Step(2);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(KarateRig.Match.m_pauseGO!.activeSelf);
        // This is longer than a whole exchange, so the banner would be gone by now if the pause
        // had not held it.
        rig.Host.StepSeconds(KarateAnimations.FightSeconds + 1);
        Assert.True(KarateRig.Picking);

        KarateRig.Match.Unpause();
        rig.Host.RunUntil(() => !KarateRig.Picking, what: "the exchange is judged");
    }
}
