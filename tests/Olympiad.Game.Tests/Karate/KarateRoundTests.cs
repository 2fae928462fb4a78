/*
 * Checks the timing and the picture of a karate exchange: when the first one opens, what the
 * fighters show at the reveal, and which seats carry key caps. The tests move the host's clock to
 * a chosen moment, then look up scene objects by name. The first exchange depends on the match
 * count-in, which in turn waits for the tutorial to be closed.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Karate;
using Olympiad.Game.Games.OlderMatchFlow;
using Olympiad.Game.Model;
using static Olympiad.Game.Games.Karate.KA_Sign;

namespace Olympiad.Game.Tests.Karate;

[Collection(GameCollection.Name)]
public sealed class KarateRoundTests
{
    /// <summary>
    /// A missing object and one hidden by an inactive parent both count as not shown.
    /// </summary>
    private static bool RoundCountShown(KarateRig rig) => rig.Host.TryFind("RoundCuentaAtras") is { activeInHierarchy: true };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_exchange_opens_when_the_match_count_in_ends_and_no_round_count_runs_before_it(bool tutorialSeen)
    {
        using var rig = new KarateRig(tutorialSeen: tutorialSeen);
        if (!tutorialSeen)
        {
            // However long the tutorial stays open, nothing starts under it.
            rig.Host.StepSeconds(CuentaAtrasAnimation.LengthSeconds + 2);
            Assert.False(KarateRig.Picking);
            Assert.False(RoundCountShown(rig));
            KarateRig.Match.CloseTutorial();
        }

        // Stopping 0.2 seconds before the count-in ends proves that it is still up and that no
        // exchange opened early; the wait below then covers the rest.
        rig.Host.StepSeconds(CuentaAtrasAnimation.LengthSeconds - 0.2);
        Assert.True(KarateRig.Match.countdown!.gameObject.activeSelf);
        Assert.False(KarateRig.Picking);
        Assert.False(RoundCountShown(rig));

        rig.UntilPicking();
        Assert.False(RoundCountShown(rig));
    }

    [Fact]
    public void At_the_reveal_both_fighters_show_their_signs_the_loser_while_being_hit()
    {
        using var rig = new KarateRig(PlayerAmount.TWO_PLAYERS);
        rig.Exchange(player1: SCISSORS, player2: ROCK);
        // Exchange returns as soon as the signs are judged, so one more second brings both bubbles
        // to full size, which the scale of one below confirms.
        rig.Host.StepSeconds(1);

        Assert.Equal(KA_PlayerController.FullHealth - 1, KarateRig.Fighter(1).health);
        // Player 1's scissors lost to rock, yet its bubble must show just as the winner's does.
        foreach (var (player, sign) in new[] { (1, SCISSORS), (2, ROCK) })
        {
            var bubble = KarateRig.Fighter(player).transform.Find("Bubble")!;
            Assert.True(bubble.gameObject.activeSelf, $"player {player}'s bubble is up");
            Assert.Equal(Vector3.one, bubble.localScale);
            Assert.Same(KarateArt.Sign(sign), bubble.Find("Sign")!.gameObject.GetComponent<Image>()!.sprite);
        }
    }

    [Theory]
    [InlineData(PlayerAmount.ONE_PLAYER, false)]
    [InlineData(PlayerAmount.TWO_PLAYERS, true)]
    public void Only_a_seat_that_a_player_presses_shows_keys_and_the_pause_button_shows_its_own_key(PlayerAmount players, bool topKeys)
    {
        using var rig = new KarateRig(players);
        Assert.Equal(3, rig.Host.Find("BottomSeat").GetComponentsInChildren<KeyBinding>().Length);
        // With one player the top seat belongs to the CPU, so it has no key bindings; with two it
        // has one for each of the three signs.
        Assert.Equal(topKeys ? 3 : 0, rig.Host.Find("TopSeat").GetComponentsInChildren<KeyBinding>().Length);
        var pauseButton = rig.Host.Find("PauseButton").transform;
        // Looks at direct children alone, so a key cap nested deeper in the button would not be
        // counted.
        var caps = Enumerable.Range(0, pauseButton.childCount).Select(pauseButton.GetChild).Where(child => child.name == "Key").ToList();
        var cap = Assert.Single(caps);
        // Each player's pause key.
        Assert.Equal("Q  P", rig.Host.Draw().TextOf(cap.Find("Name")!.gameObject));
    }
}
