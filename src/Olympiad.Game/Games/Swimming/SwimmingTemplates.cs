/*
 * Describes the parts from which a lane is built. The tile and rope templates are created once and
 * shared by both lanes, whose strip managers receive them, while the swimmer is built directly
 * into its lane. Positions here depend on the painted sprites, and child names on the animation
 * controllers, so a change to either has to be made on both sides.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Swimming;

/// <summary>The pieces a lane is made of: floor tiles, rope parts, and the swimmer with the foam about it.</summary>
public static class SwimmingTemplates
{
    public const float WallWidth = 64;

    /// <summary>The shoulders sit this far ahead of the body's middle.</summary>
    private const float ShoulderX = 55;

    /// <summary>
    /// Each tile carries the flags, wall and distance plate, and the SW_TilePart receives
    /// references to them. Flags and wall start hidden, so a plain tile shows only water and its
    /// plate.
    /// </summary>
    public static Template Tile { get; } = new("Tile", tile =>
    {
        tile.Centered(SwimmingArt.TileWidth, SwimmingArt.TileHeight).Image(SwimmingArt.FloorTile);
        var flags = tile.Child("Flags").Pinned(new Vector2(0.5f, 0), SwimmingArt.FlagsWidth, SwimmingArt.FlagsHeight, 0, SwimmingArt.NearRopeHeight)
            .Image(SwimmingArt.Flags).Hidden();
        // With its pivot on the left edge, the wall's face lies exactly on the tile's centre line
        // and its 64 of thickness extends beyond it.
        var finish = tile.Child("Wall").Pinned(new Vector2(0.5f, 0.5f), WallWidth, SwimmingArt.TileHeight).Pivot(0, 0.5f)
            .Image(SwimmingArt.Wall).Hidden();
        var plate = tile.Child("Distance").Pinned(new Vector2(0.5f, 1), 98, 50, 0, -SwimmingArt.TopRopeHeight - 14).SlicedImage(SharedArt.Pill, Palette.Ink.WithAlpha(0.55f));
        var label = plate.Child("Label").Stretch(0, 2, 0, 0).Label("", 34, Color.white, style: FontStyle.Bold);
        tile.With<SW_TilePart>(part =>
        {
            part.m_distanceLabelGO = plate;
            part.m_distanceLabelTxt = label.Get<Text>();
            part.m_finishLine = finish;
            part.m_arrivingFlags = flags;
        });
    });

    /// <summary>
    /// The sprite is an argument here, so it is fetched as soon as this class is initialised; the
    /// tile's sprites are fetched only when its callback runs.
    /// </summary>
    public static Template TopRope { get; } = RopePart("TopRopePart", SwimmingArt.TopRope, SwimmingArt.TopRopeWidth, SwimmingArt.TopRopeHeight);

    public static Template NearRope { get; } = RopePart("NearRopePart", SwimmingArt.NearRope, SwimmingArt.NearRopeWidth, SwimmingArt.NearRopeHeight);

    private static Template RopePart(string name, Sprite sprite, float width, float height) =>
        new(name, part => part.Centered(width, height).Image(sprite));

    /// <summary>The swimmer at the lane's middle, head to the right, with the stroke and foam animations.</summary>
    public static SW_Player Swimmer(GameObject lane, int player)
    {
        // The pivot at the right end makes the swimmer's position the point in front of the head,
        // not the middle of the body.
        var swimmer = lane.Child("Swimmer").Centered(300, 120, 0, 0).Pivot(1, 0.5f);
        swimmer.Child(SwimmerAnimation.Wake).Pinned(new Vector2(0, 0.5f), 200, 100, -150, 0).Image(SwimmingArt.Wake);
        // Added before the body and so drawn beneath it; the near arm is added after and passes
        // over it.
        Arm(swimmer, SwimmerAnimation.ArmFar, 34);
        swimmer.Child("Body").Stretch().Image(SwimmingArt.Body(player));
        Arm(swimmer, SwimmerAnimation.ArmNear, -34);
        var splash = swimmer.Child("Splash").Stretch();
        splash.Child("FoamFront").Centered(130, 130, 170, 0).Image(SwimmingArt.Foam);
        splash.Child("FoamBack").Centered(110, 110, -150, 0).Image(SwimmingArt.Foam);
        // These names must match the two foam children above, since the controller is told its
        // targets by name.
        var splashAnimator = splash.Add<Animator>(animator => animator.controller = SwimmerAnimation.SplashController("FoamFront", "FoamBack"));
        splash.Add<SW_SplashAnimFunctions>();
        swimmer.Add<Animator>(animator => animator.controller = SwimmerAnimation.Controller());
        return swimmer.Add<SW_Player>(p => p.m_splashAnimator = splashAnimator);
    }

    /// <summary>
    /// The pivot is 16 / 120, about 0.13 of the length, which is the centre of the painted
    /// shoulder. The arm therefore turns about the shoulder, and ShoulderX places that joint on the
    /// body.
    /// </summary>
    private static void Arm(GameObject swimmer, string name, float y) =>
        swimmer.Child(name).Centered(SwimmingArt.ArmLength, SwimmingArt.ArmThickness, ShoulderX, y)
            .Pivot(16f / SwimmingArt.ArmLength, 0.5f).Image(SwimmingArt.Arm);
}
