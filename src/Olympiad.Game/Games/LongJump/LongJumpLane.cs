/*
 * Assembles one player's lane from the bottom up: the lane object, the track strip, the landing
 * flag on that strip, then the jumper, and last the LJ_TrackManager that holds them all. The track
 * moves while the jumper keeps a fixed place across the lane, so flag and pegs travel with the
 * ground. The returned manager still lacks its run and jump buttons, which LongJumpScene wires in
 * afterwards.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Games.Athletics;
using Olympiad.Game.Games.Shared.Racing;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.LongJump;

/// <summary>
/// A lane of the long jump: the whole track sliding under a jumper, clipped to the lane. It is the sprint's lane of
/// the same stadium, the jumper standing where the sprinter does.
/// </summary>
public static class LongJumpLane
{
    public static LJ_TrackManager Build(GameObject side, int player, float y, LJ_GameManager manager)
    {
        var lane = RaceLanes.Lane(side, player, LaneParts.LaneHeight, y);
        // The jumper is anchored at this same fraction of the lane, so changing only one of the
        // two would shift board and pit away from the feet.
        var track = LongJumpTrack.Build(lane, RaceLanes.RunnerPlace * StadiumParts.ColumnWidth, manager);
        var mark = LongJumpTrack.LandingMark(track, player);
        var jumper = Jumper(lane, player, track);
        return lane.Add<LJ_TrackManager>(lanes =>
        {
            lanes.m_playerIndex = player;
            lanes.m_player = jumper;
            lanes.m_trackRT = track;
            lanes.m_landingMark = mark;
            // Set here because the jumper is built before its manager exists.
            jumper.m_trackManager = lanes;
        });
    }

    private static LJ_Player Jumper(GameObject lane, int player, RectTransform track)
    {
        var runner = lane.Child("Jumper").Pinned(new Vector2(RaceLanes.RunnerPlace, LaneParts.RunnerFeet), RunnerBody.Size, RunnerBody.Size).Pivot(0.5f, 0);
        runner.With<LJ_PlayerSizer>(sizer =>
        {
            sizer.m_trackRT = track;
            sizer.m_baseTrackHeight = LaneParts.LaneHeight;
            sizer.m_baseScale = 1;
        });
        runner.Child("Shadow").Pinned(new Vector2(0.5f, 0), 150, 26, 0, -10).Image(SharedArt.Disc, Palette.Shadow);
        RunnerBody.Build(runner, RunnerLook.ForPlayer(player));
        // Added after the body so it draws in front; it starts hidden because showing it is what
        // plays the burst.
        var sand = runner.Child("Sand").Pinned(new Vector2(0.5f, 0), 256, 160, 40, -14).Pivot(0.5f, 0).Image(LongJumpArt.SandBurst).Group()
            .Hidden();
        sand.Add<Animator>(animator => animator.controller = SandBurstAnimation.Controller());
        runner.Add<Animator>(animator => animator.controller = JumperAnimation.Controller());
        return runner.Add<LJ_Player>(p =>
        {
            p.m_playerIndex = player;
            p.m_sandParticlesGO = sand;
        });
    }
}
