using Olympiad.Engine;

namespace Olympiad.Game.Games.Archery;

/// <summary>
/// Where things stand in a player's field, as shares of its height from the archer's end, and the scoring zones.
/// The board's rings are drawn where an arrow at each zone's bounding angle lands, so what is seen is what scores.
/// </summary>
public static class ArcheryGeometry
{
    /// <summary>The field height the layout's sizes are made for.</summary>
    public const float BaseFieldHeight = 864.0001f;

    /// <summary>Bounding angles of the 20-, 10- and 5-point zones, in degrees either side of straight ahead.</summary>
    public static readonly float[] ScoreAngleThresholds = [1.8f, 3.8f, 6.5f];

    public const float Horizon = 0.79f;
    public const float BowBottom = 0.06f;
    public const float BowTop = 0.26f;
    public const float ArrowEndY = 0.845f;       // the middle of the board

    /// <summary>Bow picture: pixels high, the grip's height in it and where the drawn string holds the arrow.</summary>
    public const int BowPixelsWide = 512;
    public const int BowPixelsHigh = 256;
    public const float BowGripPixel = 206f;
    public const float BowNockPixel = 18f;

    public const float ArrowWidth = 40f;
    public const float ArrowLength = 250f;

    /// <summary>The bow's grip, about which bow and arrow turn.</summary>
    public static float PivotY => BowBottom + (BowTop - BowBottom) * BowGripPixel / BowPixelsHigh;

    /// <summary>The tip of an arrow on the drawn string.</summary>
    public static float ArrowStartY => BowBottom + (BowTop - BowBottom) * BowNockPixel / BowPixelsHigh + ArrowLength / BaseFieldHeight;

    /// <summary>A new arrow's tip shows here first and slides back onto the string.</summary>
    public static float ArrowInitY => ArrowStartY + 0.045f;
    public const float FarArrowScale = 0.42f;
    public const float FarArrowTilt = 58f;

    /// <summary>Board picture: pixels, where the middle of its face is, and the radius of the outer scoring ring.</summary>
    public const int BoardPixelsWide = 256;
    public const int BoardPixelsHigh = 320;
    public const float BoardFaceY = 200f;
    public const float BoardZonePixels = 101f;

    /// <summary>From the grip to the middle of the board, at the base height.</summary>
    public static float BoardDistance => (ArrowEndY - PivotY) * BaseFieldHeight;

    /// <summary>Canvas units per board picture pixel at the base height, so the outer ring lies at the outer bound.</summary>
    public static float BoardUnitsPerPixel => BoardDistance * MathF.Sin(ScoreAngleThresholds[2] * Mathf.Deg2Rad) / BoardZonePixels;

    /// <summary>The radius in board pixels of zone <paramref name="zone"/> (0 the bullseye).</summary>
    public static float ZoneRadiusPixels(int zone) =>
        BoardZonePixels * MathF.Sin(ScoreAngleThresholds[zone] * Mathf.Deg2Rad) / MathF.Sin(ScoreAngleThresholds[2] * Mathf.Deg2Rad);
}
