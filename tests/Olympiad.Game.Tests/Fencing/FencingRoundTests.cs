/*
 * Follows single rounds between two human players: lunge, parry, false start, an attacker who
 * waits too long, pause and touch. A round goes from COUNTDOWN to GAME and, when a point falls,
 * through END_ROUND to the next countdown with the attack on the other side. The tests wait for
 * these states through the rig and compare game time with the manager's own settings. Attacker and
 * Defender are read live from the bout, so tests that go on into the next round store them first.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Fencing;
using static Olympiad.Game.Tests.Fencing.FencingRig;

namespace Olympiad.Game.Tests.Fencing;

[Collection(GameCollection.Name)]
public sealed class FencingRoundTests
{
    /// <summary>
    /// One and a half frames at 60 a second, 0.025 s, for changes seen at a frame's end.
    /// </summary>
    private const float Slack = 1.5f / 60;

    [Fact]
    public void AnUnparriedLungeScoresWhenItEndsNotWhenItStartsAndASecondPressDoesNothing()
    {
        using var rig = new FencingRig();
        rig.UntilWaiting();
        int attacker = Attacker;
        int defender = Defender;
        // Gives the fencers time to drift off the centre, which the distance check after the lunge
        // relies on.
        rig.Host.StepSeconds(1.5);

        rig.Press(attacker);
        // A press takes two frames, key down and key up, and the lunge starts in the first, so one
        // frame is taken off.
        float lunged = Time.time - 1f / 60;
        Assert.True(Bout.m_isAttacking);
        Assert.Equal(0, Points(attacker));
        // A second press in mid-lunge must neither restart the lunge, which the timing below would
        // show, nor add a point.
        rig.Press(attacker);
        rig.Host.RunUntil(() => Bout.m_state == FE_STATE.END_ROUND, what: "the lunge ends");

        Assert.InRange(Time.time - lunged, FencerAnimations.LungeSeconds - Slack, FencerAnimations.LungeSeconds + Slack);
        Assert.Equal((1, 0), (Points(attacker), Points(defender)));
        Assert.Equal("1", Bout.m_scoreTexts[attacker - 1]!.text);
        Assert.Equal([true, false, false], Bout.m_scoreManagers[attacker - 1]!.m_lights.Select(light => light!.IsLit));

        rig.Host.RunUntil(() => Bout.m_state == FE_STATE.COUNTDOWN, what: "the next countdown");
        Assert.Equal(defender, Attacker);
        Assert.True(Bout.m_players[0]!.transform.anchoredPosition.magnitude > 1, "the fencers drifted before the lunge");
        // The icons follow the roles: the former defender now shows the attack icon.
        Assert.Same(FencingArt.AttackIcon, Bout.m_buttons[defender - 1]!.m_icon!.sprite);
        Assert.Same(FencingArt.DefenseIcon, Bout.m_buttons[attacker - 1]!.m_icon!.sprite);
        rig.UntilWaiting();
        Assert.True(Bout.m_players[0]!.transform.anchoredPosition.magnitude < 1, "the fencers glided back to the centre in the countdown");
    }

    [Fact]
    public void AParryGivesNoPointAndHandsTheAttackToTheParryingPlayerAfterASecond()
    {
        using var rig = new FencingRig();
        rig.UntilWaiting();
        int attacker = Attacker;
        int defender = Defender;
        rig.Press(attacker);

        rig.Press(defender);
        Assert.True(Bout.m_isDefending);
        Assert.Single(Bout.m_effectContainer!.children);
        rig.Host.RunUntil(() => !Bout.m_isAttacking, what: "the parried lunge ends");
        float ended = Time.time;
        // A parry leaves the state at GAME, where a point would set END_ROUND, so the pause is
        // timed from the lunge's end.
        Assert.Equal(FE_STATE.GAME, Bout.m_state);
        rig.Host.RunUntil(() => Bout.m_state == FE_STATE.COUNTDOWN, what: "the next countdown");

        Assert.InRange(Time.time - ended, FE_GameManager.PauseBetweenRoundsSeconds - Slack, FE_GameManager.PauseBetweenRoundsSeconds + Slack);
        Assert.Equal((0, 0), (Points(1), Points(2)));
        Assert.Equal(defender, Attacker);
        rig.Host.StepSeconds(2);
        // The spark has gone from the piste (it is kept hidden for the next parry).
        Assert.DoesNotContain(Bout.m_effectContainer.children, spark => spark.gameObject.activeSelf);
    }

    [Fact]
    public void AThirdFalseStartScoresForTheAttackerAtOnceAndPressesInThePenaltyCountForNothing()
    {
        using var rig = new FencingRig();
        rig.UntilWaiting();
        int attacker = Attacker;
        int defender = Defender;
        var strikes = Bout.m_strikeManagers[defender - 1]!;

        for (int falseStart = 1; falseStart <= 2; falseStart++)
        {
            rig.Press(defender);
            Assert.Equal(3 - falseStart, strikes.GetStrikesLeft());
            // Both presses fall within the penalty: the attacker's starts no lunge and the
            // defender's costs no second strike.
            rig.Press(attacker);
            rig.Press(defender);
            Assert.False(Bout.m_isAttacking);
            Assert.Equal(3 - falseStart, strikes.GetStrikesLeft());
            // Three presses took six frames and the strike fell in the first, so it lies five
            // frames back.
            float struck = Time.time - 5f / 60;
            rig.UntilWaiting();
            Assert.InRange(Time.time - struck, Bout.m_falseStartPenaltySeconds - Slack, Bout.m_falseStartPenaltySeconds + Slack);
        }
        // Strike lamps go out from the far end, so the one strike left is the first lamp.
        Assert.Equal([true, false, false], strikes.m_lights.Select(light => light!.IsLit));

        // The third false start ends the round within the press itself, with no lunge and no
        // penalty to wait for.
        rig.Press(defender);
        Assert.Equal(FE_STATE.END_ROUND, Bout.m_state);
        Assert.False(Bout.m_isAttacking);
        Assert.Equal((1, 0), (Points(attacker), Points(defender)));

        // The new round lights every strike lamp again and shows only the new defender's; points stay.
        rig.UntilWaiting();
        // The roles have swapped, so the stored attacker is now the one whose strikes are shown.
        Assert.Equal(attacker, Defender);
        Assert.All(Bout.m_strikeManagers[attacker - 1]!.m_lights, light => Assert.True(light!.IsLit));
        Assert.True(Bout.m_strikesGO[attacker - 1]!.activeSelf);
        Assert.False(Bout.m_strikesGO[defender - 1]!.activeSelf);
        Assert.Equal(1, Bout.m_scoreManagers[attacker - 1]!.GetScore());
    }

    [Fact]
    public void PressesDuringTheCountdownDoNothingAndATwoPlayerRoundWaitsForTheAttackerWhileTheFencersDrift()
    {
        // Segments longer than the countdown: the glide back to the centre is still under way when play begins.
        using var rig = new FencingRig(tune: bout => bout.m_playersMovement!.m_segmentDuration = 4);
        // The bout is still counting down when the rig is ready, so the two presses below fall
        // before play.
        Assert.Equal(FE_STATE.COUNTDOWN, Bout.m_state);
        rig.Press(1);
        rig.Press(2);
        // A press by the defender would cost a strike in play, so full strikes show that the
        // countdown ignored both.
        Assert.All(Bout.m_strikeManagers, strikes => Assert.Equal(3, strikes!.GetStrikesLeft()));
        rig.UntilWaiting();

        // Sampled short of the wait that prompts the attacker.
        var seen = new HashSet<Vector2>();
        // Thirty samples 0.12 s apart cover 3.6 s of drifting.
        for (int sample = 0; sample < 30; sample++)
        {
            rig.Host.StepSeconds(0.12);
            seen.Add(Bout.m_players[0]!.transform.anchoredPosition);
        }

        Assert.True(Waiting);
        Assert.Equal((0, 0), (Points(1), Points(2)));
        // The set drops repeated positions, so more than 20 of 30 samples have to differ.
        Assert.True(seen.Count > 20, "the fencers keep drifting about the piste");
        // Both fencers carry the same offset, so they drift as a pair and keep their distance.
        Assert.Equal(Bout.m_players[0]!.transform.anchoredPosition, Bout.m_players[1]!.transform.anchoredPosition);
        var corner = FencingPisteParts.DriftCorner;
        Assert.All(seen, position => Assert.True(Mathf.Abs(position.x) <= corner.x + 0.01f && Mathf.Abs(position.y) <= corner.y + 0.01f));
    }

    [Fact]
    public void AnAttackerWhoWillNotLungeIsToldToAndThenLosesTheAttackWithoutAPoint()
    {
        using var rig = new FencingRig();
        rig.UntilWaiting();
        int attacker = Attacker;
        var prompted = new List<int>();
        var lost = new List<int>();
        // Both events pass the attacker's zero-based index, hence the attacker - 1 in the checks.
        Bout.OnAttackPrompt.AddListener(prompted.Add);
        Bout.OnAttackLost.AddListener(lost.Add);

        rig.Host.StepSeconds(Bout.m_attackPromptSeconds + 0.1);
        Assert.Equal([attacker - 1], prompted);
        Assert.Empty(lost);

        // The 0.1 s from the first step carries over, so this ends 0.1 s after the moment the
        // attack is lost.
        rig.Host.StepSeconds(Bout.m_attackLostSeconds - Bout.m_attackPromptSeconds);
        Assert.Equal([attacker - 1], lost);
        rig.UntilWaiting();
        Assert.Equal(3 - attacker, Attacker);
        Assert.Equal((0, 0), (Points(1), Points(2)));
    }

    [Fact]
    public void APauseDuringALungeHoldsThePointBackByItsLength()
    {
        using var rig = new FencingRig();
        rig.UntilWaiting();
        int attacker = Attacker;
        rig.Press(attacker);
        rig.Host.PressKey(KeyCode.Escape);
        Assert.Equal(0f, Time.timeScale);

        // Frames go on while the time scale is 0, so a lunge timed by anything but game time would
        // score here.
        rig.Host.StepSeconds(3);
        Assert.Equal(0, Points(attacker));
        rig.Host.PressKey(KeyCode.Escape);
        rig.Host.RunUntil(() => Bout.m_state == FE_STATE.END_ROUND, what: "the lunge ends");

        Assert.Equal(1, Points(attacker));
    }

    [Fact]
    public void AFingerOnAPlayersButtonDoesWhatItsKeyDoes()
    {
        using var rig = new FencingRig();
        rig.UntilWaiting();
        // Seats are numbered like the rig's players, from 1.
        string Button(int player) => $"Canvas/Seat{player}/Content/Controls/Button";

        rig.Host.Tap(Button(Attacker));
        Assert.True(Bout.m_isAttacking);
        rig.Host.Tap(Button(Defender));

        Assert.True(Bout.m_isDefending);
    }
}
