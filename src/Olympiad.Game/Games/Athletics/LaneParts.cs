/*
 * Assembles one sprint lane as a tree of objects and returns the AT_TrackManager that runs it.
 * Lane asks RaceLanes for the empty strip, fills it through TrackPart, adds the Runner and then
 * attaches the manager with its references set. The parts hold both looks they may need, a
 * distance marker and a finish, and the manager picks between them during the race. Sizes and
 * slants come from TrackArt, FinishArt and RunnerBody, so the layout follows those pictures.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Games.Shared.Racing;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Athletics;

/// <summary>A lane of the sprint: three track parts that scroll under a runner, clipped to the lane.</summary>
public static class LaneParts
{
    public const float LaneHeight = TrackArt.PartHeight;

    /// <summary>The runner's feet stand this far up the lane, as a fraction of its height.</summary>
    public const float RunnerFeet = 0.08f;

    /// <summary>
    /// Builds the lane for a player number starting at 1, at height y within that player's side.
    /// </summary>
    public static AT_TrackManager Lane(GameObject side, int player, float y)
    {
        var (lane, strip) = RaceLanes.StripLane(side, player, LaneHeight, y);
        RaceLanes.AddParts(strip, k => TrackPart(lane, k));
        var runner = Runner(lane, player);
        // The manager goes on last because it needs the finished runner: its SetSizes reads the
        // runner's anchor to lay out the track and does nothing without it.
        return lane.Add<AT_TrackManager>(manager =>
        {
            manager.m_playerNumber = player;
            manager.m_player = runner;
            manager.m_playerRT = runner.transform;
        });
    }

    private static AT_TrackPart TrackPart(GameObject lane, int index)
    {
        var part = lane.Child($"Part{index}").Centered(TrackArt.PartWidth, TrackArt.PartHeight).Image(TrackArt.Part);
        var track = part.Child("Track").Span(new Vector2(0, TrackArt.LaneBottom), new Vector2(1, TrackArt.LaneTop));
        // Sized from the picture itself, so the line keeps its slant; stretching it would make it
        // lean differently from the finish.
        var marker = track.Child("Marker").Centered(FinishArt.DistanceLine.width, FinishArt.DistanceLine.height).Image(FinishArt.DistanceLine);
        // The sign stands at the far end of the line, clear of a runner waiting at the start.
        var plate = marker.Child("Plate").Pinned(new Vector2(1, 1), 124, 54, 4, 8).Pivot(0, 0).SlicedImage(SharedArt.Pill, Palette.Paper);
        var label = plate.Child("Distance").Stretch(0, 2, 0, 0).Label("", 38, Palette.Ink, style: FontStyle.Bold);
        // Hidden at first, since a part starts out as a distance mark; the manager calls SetFinish
        // on the part that becomes the finish.
        var finish = track.Child("Finish").Stretch().Hidden();
        finish.Child("Line").Span(Vector2.zero, new Vector2(0, 1)).Image(FinishArt.FinishLine).With<AT_FinishLineSizer>();
        // A leaning line's top lies half its total lean to the right of its middle, hence the
        // division by 2. On a track 200 high that is 0.32 * 200 / 2 = 32.
        var slantTop = FinishArt.Slant * TrackArt.PartHeight * (TrackArt.LaneTop - TrackArt.LaneBottom) / 2;
        // The pivot is the foot of the post within its 110 by 230 picture, at (14, 8), so the foot
        // lands on the pinned point whatever size the post is shown at. Change it together with
        // FinishArt.FinishPost.
        finish.Child("Post").Pinned(new Vector2(0.5f, 1), 72, 150, slantTop, -4).Pivot(14f / 110, 8f / 230).Image(FinishArt.FinishPost);
        return part.Add<AT_TrackPart>(trackPart =>
        {
            trackPart.m_finishLineGO = finish;
            trackPart.m_distanceLabelTxt = label.Get<Text>();
            trackPart.m_markerGO = marker;
        });
    }

    private static AT_Player Runner(GameObject lane, int player)
    {
        var look = RunnerLook.ForPlayer(player);
        // Converts the body's size to a fraction of the lane: a body half as high as the lane
        // would reach from 0.08 to 0.58. The height thus comes from the anchors, with a sizeDelta
        // of 0, while the width comes from sizeDelta because both anchors share one x.
        float top = RunnerFeet + RunnerBody.Size / LaneHeight;
        var runner = lane.Child("Runner").With<AT_PlayerSizer>();
        runner.transform.anchorMin = new Vector2(RaceLanes.RunnerPlace, RunnerFeet);
        runner.transform.anchorMax = new Vector2(RaceLanes.RunnerPlace, top);
        runner.transform.pivot = new Vector2(0.5f, 0);
        runner.transform.sizeDelta = new Vector2(RunnerBody.Size, 0);
        runner.Child("Shadow").Pinned(new Vector2(0.5f, 0), 150, 26, 0, -10).Image(SharedArt.Disc, Palette.Shadow);
        var idle = runner.Child("Set").Stretch().Image(RunnerSetPose.Picture(look));
        var figure = RunnerBody.Build(runner, look).Hidden();
        // The Animator must sit on the runner itself: the clip's paths start at the figure, a
        // child of the runner, and its footfall events call PlayFootstep on the AT_Player added
        // here.
        runner.Add<Animator>(animator => animator.controller = RunnerAnimation.Controller());
        return runner.Add<AT_Player>(p =>
        {
            p.m_idleImg = idle;
            p.m_partsGO = figure;
        });
    }
}
