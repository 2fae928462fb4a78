/*
 * Builds one lane as a tree of objects and hands back the HR_TrackManager that ties it together.
 * Lane makes the manager first, since the parts, their obstacles and the horse all keep a
 * reference to it, then stores the horse on it. The run and jump buttons are still missing at that
 * point: HorseDeck.Controls sets them on the returned manager. Positions are mostly fractions of a
 * part or lane, and Ground is shared by fence and horse so that both stand at one height.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Games.Shared.Racing;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.HorseRiding;

/// <summary>A lane of the course: three track parts, each able to carry a fence, scrolling under a horse.</summary>
public static class HorseLane
{
    public const float LaneHeight = HorseTrackArt.PartHeight;

    /// <summary>The hooves touch the turf this far up the lane, as a fraction of its height.</summary>
    public const float Ground = 0.06f;

    /// <summary>Where a part's fence stands and where the CPU takes off for it, as fractions of the part's width.</summary>
    public const float FencePlace = 0.75f;
    /// <summary>
    /// Must stay below FencePlace, so that the take-off comes before the fence: the gap is 0.75 -
    /// 0.42 = 0.33 of a part's width.
    /// </summary>
    public const float JumpPointPlace = 0.42f;

    /// <summary>
    /// The y is measured within the side it is given, so a turned side for player 2 takes the same
    /// negative offset as player 1's.
    /// </summary>
    public static HR_TrackManager Lane(GameObject side, int player, float y)
    {
        var (lane, strip) = RaceLanes.StripLane(side, player, LaneHeight, y);
        var manager = lane.Add<HR_TrackManager>(m => m.m_playerNumber = player);
        RaceLanes.AddParts(strip, k => TrackPart(lane, k, player, manager));
        var horse = Horse(lane, player, manager);
        manager.m_player = horse;
        manager.m_playerRT = horse.transform;
        return manager;
    }

    /// <summary>
    /// Builds every part with the marker, finish and fence it might need; the finish and fence
    /// start hidden, and the HR_TrackPart added at the end holds the references for showing them.
    /// </summary>
    private static HR_TrackPart TrackPart(GameObject lane, int index, int player, HR_TrackManager manager)
    {
        var part = lane.Child($"Part{index}").Centered(HorseTrackArt.PartWidth, HorseTrackArt.PartHeight).Image(HorseTrackArt.Part);
        // The cast keeps the division in floats; a whole-number division would lose the fraction.
        var marker = part.Child("Marker").Pinned(new Vector2(0.12f, (float)HorseTrackArt.RailTop / HorseTrackArt.PartHeight), 120, 52, 0, 10)
            .With<Image>(image =>
            {
                image.sprite = SharedArt.Pill;
                image.type = Image.Type.Sliced;
                image.color = Palette.Paper;
                image.raycastTarget = false;
            });
        var label = marker.Child("Distance").Stretch(0, 2, 0, 0).Label("", 36, Palette.Ink, style: FontStyle.Bold);
        var finish = part.Child("Finish").Span(new Vector2(0, Ground * 0.5f), new Vector2(1, (float)HorseTrackArt.TurfTop / HorseTrackArt.PartHeight)).Hidden();
        finish.Child("Line").Span(Vector2.zero, new Vector2(0, 1)).Image(HorseTrackArt.FinishLine).With<HR_FinishLineSizer>();
        finish.Child("Post").Pinned(new Vector2(0.5f, 1), 90, 300, 40, -60).Pivot(0.5f, 0).Image(HorseTrackArt.FinishPost);
        // Both corners are the same, so this is a bare point with no picture, of use only for its
        // position.
        var jumpPoint = part.Child("JumpPoint").Span(new Vector2(JumpPointPlace, 0), new Vector2(JumpPointPlace, 0));
        var obstacle = Obstacle(part, player, lane, manager);
        return part.Add<HR_TrackPart>(trackPart =>
        {
            trackPart.m_finishLineGO = finish;
            trackPart.m_distanceLabelTxt = label.Get<Text>();
            trackPart.m_markerGO = marker;
            trackPart.m_obstacle = obstacle;
            trackPart.m_jumpPointRT = jumpPoint.transform;
        });
    }

    /// <summary>
    /// The pivot at the bottom centre stands the fence on Ground, whatever its height.
    /// </summary>
    private static HR_Obstacle Obstacle(GameObject part, int player, GameObject lane, HR_TrackManager manager)
    {
        var obstacle = part.Child("Obstacle").Pinned(new Vector2(FencePlace, Ground), HorseTrackArt.FenceWidth, HorseTrackArt.FenceHeight)
            .Pivot(0.5f, 0).Hidden();
        obstacle.Child("Shadow").Pinned(new Vector2(0.5f, 0), 170, 24, 0, -10).Image(SharedArt.Disc, Palette.Shadow);
        // The pivot is near the lower right corner, so a turning fence swings about that foot and
        // not its middle.
        obstacle.Child(HorseAnimation.Fence).Stretch().Pivot(0.9f, 0.02f).Image(HorseTrackArt.Fence(player));
        // Its centre is 60 above Ground, level with the horse's collider while the horse is down;
        // change the two heights together.
        var trigger = obstacle.Child("Trigger").Pinned(new Vector2(0.5f, 0), 10, 10, 0, 60).Pivot(0.5f, 0.5f);
        var sizer = trigger.Add<HR_ObstacleCollisionSizer>(s => s.m_trackRT = lane.transform);
        obstacle.Add<Animator>(animator => animator.controller = HorseAnimation.Obstacle());
        return obstacle.Add<HR_Obstacle>(o =>
        {
            o.m_trackManager = manager;
            o.m_collisionGO = trigger;
            o.m_trigger = sizer;
            // Obstacle and sizer point at each other, so this link has to wait until the
            // HR_Obstacle exists.
            sizer.m_obstacle = o;
        });
    }

    private static HR_Player Horse(GameObject lane, int player, HR_TrackManager manager)
    {
        var horse = lane.Child("Horse").Pinned(new Vector2(RaceLanes.RunnerPlace, Ground), HorseArt.BodyWidth, HorseArt.BodyHeight).Pivot(0.5f, 0);
        horse.Child("Shadow").Pinned(new Vector2(0.5f, 0), 240, 30, 0, -12).Image(SharedArt.Disc, Palette.Shadow);
        var body = horse.Child(HorseAnimation.Body).Pinned(new Vector2(0.5f, 0), HorseArt.BodyWidth, HorseArt.BodyHeight);
        var farSide = new Color(0.72f, 0.72f, 0.78f);
        // Order matters twice here. The far legs are added before the torso and the near ones
        // after it, so the body is drawn between them, and the indexes into HorseAnimation.Legs
        // run far back, far front, near back, near front.
        Leg(body, HorseAnimation.Legs[0], HorseArt.BackHip + new Vector2(-14, 0), farSide);
        Leg(body, HorseAnimation.Legs[1], HorseArt.FrontHip + new Vector2(-14, 0), farSide);
        body.Child("Torso").Stretch().Image(HorseArt.Body(player));
        Leg(body, HorseAnimation.Legs[2], HorseArt.BackHip, Color.white);
        Leg(body, HorseAnimation.Legs[3], HorseArt.FrontHip, Color.white);
        // A child of the body, so it rises with it in a jump; x = 160 is the middle of the 320
        // width.
        var collider = body.Child("Collider").Pinned(Vector2.zero, 50, 50, 160, 60).Pivot(0.5f, 0.5f);
        horse.Add<Animator>(animator => animator.controller = HorseAnimation.Horse(0));
        return horse.Add<HR_Player>(p =>
        {
            p.m_trackManager = manager;
            p.m_collider = collider.transform;
        });
    }

    /// <summary>
    /// Places the leg's hip end on the given hip: 100 / 112 is about 0.89 of the leg's height. The
    /// 100f matters, as LegHeight is an int and whole-number division would give 0, hanging the leg
    /// from its bottom edge.
    /// </summary>
    private static void Leg(GameObject body, string name, Vector2 hip, Color shade) =>
        body.Child(name).Pinned(Vector2.zero, HorseArt.LegWidth, HorseArt.LegHeight, hip.x, hip.y)
            .Pivot(0.5f, 100f / HorseArt.LegHeight).Image(HorseArt.Leg, shade);
}
