/*
 * Follows a single long jump from take-off to recorded distance: landings in the pit, short of it
 * and right on its edge, with the sound, sand, animation and plate that go with each. Most tests
 * run up and jump through the rig's keys, then wait for m_isfell, which marks the landing.
 * Positions fall as the runner advances, so a TrackX above m_SandStartPos is short of the pit.
 * Where only the landing matters, a test places the track and calls TouchGround itself.
 */
using System.Globalization;
using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Games.LongJump;
using Olympiad.Game.Model;
using Olympiad.Game.Shell.Windows;
using static Olympiad.Game.Tests.GameRig;
using static Olympiad.Game.Tests.LongJump.LongJumpRig;

namespace Olympiad.Game.Tests.LongJump;

[Collection(GameCollection.Name)]
public sealed class JumpTests
{
    /// <summary>
    /// True only while the clip is sounding, so it has to be asked soon after the landing; a clip
    /// that has ended reads as not played.
    /// </summary>
    private static bool Played(AudioClip? clip) => AudioManager.Instance!.fxSources_.Any(source => source.clip == clip && source.isPlaying);

    [Fact]
    public void AJumpCloseToTheMarkLandsInThePitAndScoresTheMetresFromItsEdge()
    {
        var culture = CultureInfo.CurrentCulture;
        // French writes decimals with a comma, so a plate formatted by the current culture would
        // fail the check for a point below. The old culture is put back in the finally block so
        // that it can't leak into later tests.
        CultureInfo.CurrentCulture = new CultureInfo("fr-FR");
        try
        {
            using var rig = new LongJumpRig(tune: CpuFouls);
            rig.UntilGame();
            rig.JumpAt(1, NearTheMark);
            float speed = Lane(1).m_speed;
            Assert.True(Lane(1).m_isJumping);
            Assert.False(Jump.m_jumpButtons[0]!.m_isInteractable);

            rig.Host.RunUntil(() => Lane(1).m_isfell, what: "player 1 lands");
            float landing = Lane(1).TrackX;

            // The speed at take-off is kept through the flight up to the landing.
            Assert.Equal(speed, Lane(1).m_speed);
            Assert.Equal(LJ_TrackManager.JumpDistance(landing, Jump.m_SandStartPos), Jump.m_jumpDistances[0]);
            Assert.InRange(Jump.m_jumpDistances[0], 6.5f, 8.5f);
            Assert.True(Lane(1).m_player!.m_sandParticlesGO!.activeSelf);
            Assert.True(Played(Jump.m_girlFallClip));
            Assert.False(Played(Jump.m_girlOuchClip));
            // The plate is read one frame after the landing, to give it time to show the distance.
            rig.Host.Step();
            string shown = Lane(1).transform.parent!.Find("Distance1/Value/Metres")!.gameObject.GetComponent<Text>()!.text;
            Assert.Equal(Jump.m_jumpDistances[0].ToString("F2", CultureInfo.InvariantCulture) + " m", shown);
            Assert.Contains('.', shown);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void AFasterRunUpAndALaterTakeOffBothMakeALongerJump()
    {
        // Plays a whole two-player match and returns player 1's metres. A higher frames value
        // means slower tapping: 8 is 7.5 presses a second at 60 frames, 50 is 1.2.
        float Distance(float takeOff, int frames)
        {
            using var rig = new LongJumpRig(PlayerAmount.TWO_PLAYERS);
            rig.UntilGame();
            rig.TapUntil(() => Lane(1).TrackX <= takeOff, "player 1 runs up", frames, 1);
            rig.Host.PressKey(JumpKey(1));
            rig.Host.RunUntil(() => Lane(1).m_isfell, what: "player 1 lands");
            return Jump.m_jumpDistances[0];
        }

        float best = Distance(NearTheMark, 8);
        // Adding 100 makes the take-off earlier, not later: -2100 is reached before -2200.
        Assert.True(Distance(NearTheMark + 100, 8) < best);
        Assert.True(Distance(NearTheMark, 50) < best);
    }

    [Fact]
    public void TakingOffFarTooEarlyLandsShortOfThePitFallsWithAnOuchAndScoresNothing()
    {
        using var rig = new LongJumpRig(tune: CpuFouls);
        rig.UntilGame();
        // This is 1000 units before NearTheMark, too far out for the flight to reach the sand.
        rig.JumpAt(1, -1200);

        rig.Host.RunUntil(() => Lane(1).m_isfell, what: "player 1 lands");

        Assert.True(Lane(1).TrackX > Jump.m_SandStartPos);
        Assert.Equal(0, Jump.m_jumpDistances[0]);
        Assert.True(Played(Jump.m_girlOuchClip));
        Assert.False(Lane(1).m_player!.m_sandParticlesGO!.activeSelf);
        rig.Host.Step();
        Assert.True(Lane(1).m_player!.m_animator!.GetCurrentAnimatorStateInfo().IsName("Fall"));
    }

    [Fact]
    public void A_landing_short_of_the_pit_and_a_run_past_the_mark_both_read_foul_on_the_plate_as_in_the_result()
    {
        using var rig = new LongJumpRig(tune: CpuFouls);
        rig.UntilGame();
        rig.JumpAt(1, -1200);

        rig.UntilBothJumped();
        rig.Host.Step();

        var scores = MatchScores.Read(Jump);
        foreach (int player in new[] { 1, 2 })
        {
            string plate = Lane(player).transform.parent!.Find($"Distance{player}/Value/Metres")!.gameObject.GetComponent<Text>()!.text;
            Assert.Equal("FOUL", plate);
            // The plate and the result have to use the same text. The result counts players from
            // 0.
            Assert.Equal(scores.Text(player - 1), plate);
        }
    }

    [Fact]
    public void OneAttemptOnlyWithTheButtonsOffFromTheTakeOffEvenOnceTheLaneIsAtRest()
    {
        using var rig = new LongJumpRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilGame();
        rig.JumpAt(1, NearTheMark);
        // All the lane's flags are down again at rest, which is when a guard that looked only at
        // the current movement would let a second jump through.
        rig.Host.RunUntil(() => Lane(1).m_isfell && !Lane(1).m_isJumping && !Lane(1).m_isMoving, what: "player 1's lane comes to rest");
        float distance = Jump.m_jumpDistances[0];
        Assert.False(Jump.m_jumpButtons[0]!.m_isInteractable);
        Assert.False(Jump.m_runBbuttons[0]!.m_isInteractable);

        // A stray call from the animation or the manager must not make a second attempt.
        Jump.PressJumpButton(1);
        Lane(1).TouchGround();
        rig.Host.StepSeconds(2);

        Assert.False(Lane(1).m_isJumping);
        // m_jumps counts both players' attempts, and the match is decided at 2, so a second count
        // for player 1 would end it before player 2 had jumped.
        Assert.Equal(1, Jump.m_jumps);
        Assert.Equal(distance, Jump.m_jumpDistances[0]);
    }

    [Fact]
    public void ALandingRightOnThePitEdgeCountsAsInThePitForNoMetres()
    {
        using var rig = new LongJumpRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilGame();
        // The track is put exactly on the edge, since a played jump would hardly land there. The
        // edge itself belongs to the pit: sand and no ouch, but zero metres.
        Lane(1).PlaceTrack(Jump.m_SandStartPos);

        Lane(1).TouchGround();

        Assert.Equal(1, Jump.m_jumps);
        Assert.Equal(0, Jump.m_jumpDistances[0]);
        Assert.True(Lane(1).m_player!.m_sandParticlesGO!.activeSelf);
        Assert.False(Played(Jump.m_girlOuchClip));
    }

    /// <summary>
    /// Fifty units make a metre, measured from the edge at -2420: -2795 is 375 units in, so 7.5 m.
    /// The last row rounds, as 313.3 / 50 is 6.266 and becomes 6.27.
    /// </summary>
    [Theory]
    [InlineData(-2420f, 0f)]
    [InlineData(-2421f, 0.02f)]
    [InlineData(-2795f, 7.5f)]
    [InlineData(-2920f, 10f)]
    [InlineData(-2733.3f, 6.27f)]
    public void DistancesAreMetresIntoThePitToTheHundredth(float landing, float metres) =>
        Assert.Equal(metres, LJ_TrackManager.JumpDistance(landing, -2420));
}
