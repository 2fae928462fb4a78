using Olympiad.Engine;

namespace Olympiad.Game.Games.Basketball;

/// <summary>
/// Where things stand on a court, in 0..1 of the court background (its own frame: floor at the bottom, basket on
/// the left). Written in units of a 1920 x 960 background, the shape of its art, so the numbers read as a drawing.
/// </summary>
internal static class BasketballGeometry
{
    public const float Width = 1920f;
    public const float Height = 960f;

    /// <summary>The background art's width over its height: the court placer sizes the court by it.</summary>
    public const float Aspect = Width / Height;

    public const float FloorTop = 0.14f;
    public const float BallAreaTop = 0.78f;

    public static readonly (Vector2 Min, Vector2 Max) Board = Box(230, 560, 288, 790);
    public static readonly (Vector2 Min, Vector2 Max) Pole = Box(156, 138, 184, 705);
    public static readonly (Vector2 Min, Vector2 Max) PolePad = Box(150, 138, 190, 330);
    public static readonly (Vector2 Min, Vector2 Max) Arm = Box(164, 596, 246, 706);
    public static readonly (Vector2 Min, Vector2 Max) RimBack = Box(284, 596, 424, 616);
    public static readonly (Vector2 Min, Vector2 Max) RimFront = Box(284, 584, 424, 606);
    public static readonly (Vector2 Min, Vector2 Max) Net = Box(294, 500, 414, 602);
    public static readonly (Vector2 Min, Vector2 Max) NetDrag = Box(302, 505, 404, 592);
    public static readonly (Vector2 Min, Vector2 Max) BonusLabel = Box(300, 640, 620, 800);
    public static readonly (Vector2 Min, Vector2 Max) Swish = Box(354, 560, 354, 560);

    /// <summary>The board's face and the bracket that holds the back of the rim; the top is peaked so no ball rests on it.</summary>
    public static readonly Vector2[] BoardPath =
    [
        At(266, 560), At(288, 560), At(288, 594), At(300, 594), At(300, 604), At(288, 604), At(288, 780), At(277, 796), At(266, 780),
    ];

    public static readonly Vector2 RingCentre = At(414, 599);
    public const float RingRadius = 7f / Width;

    public static readonly (Vector2 Min, Vector2 Max) TopArea = Box(302, 600, 404, 628);
    public static readonly (Vector2 Min, Vector2 Max) BotArea = Box(302, 540, 404, 584);

    /// <summary>Where the CPU aims: over the middle of the hoop, so a throw through it is falling.</summary>
    public static readonly Vector2 CpuAim = At(354, 640);

    public static Vector2 At(float x, float y) => new(x / Width, y / Height);

    private static (Vector2 Min, Vector2 Max) Box(float xMin, float yMin, float xMax, float yMax) => (At(xMin, yMin), At(xMax, yMax));
}
