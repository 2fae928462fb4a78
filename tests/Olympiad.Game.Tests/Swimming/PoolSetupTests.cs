/*
 * Checks how a swimming race is laid out and when its buttons respond: colour order, key caps,
 * tutorial and countdown, the top side with and without a CPU, and pause. The tests open a rig,
 * usually run it to the GAME state, then read the race through static helpers. Those helpers
 * follow the one running race, so a rig has to be disposed before the next one opens.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Swimming;
using Olympiad.Game.Model;
using static Olympiad.Game.Tests.Swimming.SwimmingRig;

namespace Olympiad.Game.Tests.Swimming;

[Collection(GameCollection.Name)]
public sealed class PoolSetupTests
{
    private static SW_Color[] Order(int player) => [.. Buttons(player).Select(button => button.m_color)];

    [Fact]
    public void BothPlayersSeeTheColoursInTheSameOrderAndTheOrderChangesFromMatchToMatch()
    {
        var orders = new HashSet<string>();
        for (int seed = 1; seed <= 6; seed++)
        {
            // Scoped to the loop body, so each race is closed before the next seed opens its own.
            using var rig = new SwimmingRig(PlayerAmount.TWO_PLAYERS, seed: seed);
            Assert.Equal(Order(1), Order(2));
            // Sorting both sides proves that the row holds each colour exactly once, whatever the
            // shuffle did.
            Assert.Equal(Enum.GetValues<SW_Color>().Order(), Order(1).Order());
            Assert.All(Buttons(1), button => Assert.Same(SwimmingArt.ColourButton(button.m_color), button.m_buttonImg!.sprite));
            orders.Add(string.Join(",", Order(1)));
        }
        Assert.True(orders.Count > 1, "the shuffle gives different orders");
    }

    [Fact]
    public void EachButtonShowsItsKeyFromTheLeftOfTheMonitorAndTheKeyTapsThatColour()
    {
        using var rig = new SwimmingRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilRace();

        // Sorts by screen position, not row order, because player 2's row is turned and its first
        // button stands on the right.
        string[] Labels(int player) => [.. Buttons(player).OrderBy(button => button.transform.position.x)
            .Select(button => button.transform.Find("KeyCap/Key")!.gameObject.GetComponent<Text>()!.text)];
        Assert.Equal(["Z", "X", "C", "V"], Labels(1));
        Assert.Equal(["M", ",", ".", "/"], Labels(2));

        var leftmost2 = Buttons(2).OrderBy(button => button.transform.position.x).First();
        // Makes the leftmost button the right answer, so that M counts as a right tap and starts
        // lane 2. A wrong colour would lock the buttons instead.
        Lane(2).m_markerColor = leftmost2.m_color;
        rig.Host.PressKey(KeyCode.M);
        Assert.True(Lane(2).m_started);
        Assert.False(Lane(1).m_started);
    }

    [Fact]
    public void AFirstRaceShowsTheTutorialAndClosingItStartsTheCountdownWithTheButtonsOff()
    {
        using var rig = new SwimmingRig(tutorialSeen: false);
        Assert.True(Race.IsTutoActive());
        Assert.Equal(SW_STATE.INIT, Race.m_state);

        rig.Host.PressKey(KeyCode.Space);

        Assert.Equal(SW_STATE.COUNTDOWN, Race.m_state);
        // A right tap during the countdown must leave no trace; the same lane becomes interactable
        // once the race begins.
        rig.TapRight(1);
        Assert.False(Lane(1).m_started);
        Assert.False(Race.m_buttonsCG[0]!.interactable);
        rig.UntilRace();
        Assert.True(Race.m_buttonsCG[0]!.interactable);
        Assert.True(Lane(1).m_isInteractable);
    }

    [Fact]
    public void AgainstTheCpuPlayer2sButtonsAndMarkerAreHiddenAndTheTopLaneSwimsUpright()
    {
        using var rig = new SwimmingRig();
        rig.UntilRace();

        Assert.False(Race.m_buttonsCG[1]!.gameObject.activeInHierarchy);
        Assert.False(Race.m_iaColorMarker!.activeInHierarchy);
        Assert.True(Lane(2).m_isIA);
        Assert.False(Lane(1).m_isIA);
        // The lane's parent carries the turn: 0 degrees against the CPU, 180 when a second player
        // sits at the top.
        Assert.Equal(0f, Lane(2).transform.parent!.localEulerAngles.z);
        Assert.True(Lane(2).transform.position.y > Lane(1).transform.position.y);
        Assert.True(rig.Host.Draw().Draws(rig.Host.Find("Stands")));
    }

    [Fact]
    public void InATwoPlayerRaceTheTopSideFacesPlayer2()
    {
        using var rig = new SwimmingRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilRace();

        Assert.True(Race.m_buttonsCG[1]!.gameObject.activeInHierarchy);
        Assert.True(Race.m_iaColorMarker!.activeInHierarchy);
        Assert.False(Lane(2).m_isIA);
        Assert.Equal(180f, Lane(2).transform.parent!.localEulerAngles.z);
        Assert.True(Race.m_buttonsCG[1]!.transform.position.y > Lane(2).transform.position.y);
    }

    [Fact]
    public void TheBackKeyPausesTheRaceAndThePoolHoldsStill()
    {
        using var rig = new SwimmingRig(level: Difficulty.VERY_HARD);
        rig.UntilRace();
        rig.Host.StepSeconds(1.5);
        Assert.True(Lane(2).m_distanceSwum > 0, "the CPU swims");

        rig.Host.PressKey(KeyCode.Escape);
        // Read after the key press, so distance swum before the pause took hold does not count as
        // movement during it.
        float paused = Lane(2).m_distanceSwum;
        rig.Host.StepSeconds(1);

        Assert.Equal(0f, Time.timeScale);
        Assert.True(Race.m_pauseGO!.activeSelf);
        Assert.Equal(paused, Lane(2).m_distanceSwum);
    }
}
