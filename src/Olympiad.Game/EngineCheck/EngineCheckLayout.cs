using Olympiad.Engine;

namespace Olympiad.Game.EngineCheck;

/// <summary>
/// Where each part of the engine check sits on its 1080 x 1920 page, in canvas units from the page's bottom-left
/// corner (y up). The builder places the cards by these, and window tests look for each part in the same place.
/// </summary>
public static class EngineCheckLayout
{
    public const float PageWidth = 1080;
    public const float PageHeight = 1920;

    public static readonly Rect Header = new(40, 1780, 1000, 100);
    public static readonly Rect TextCard = new(40, 1280, 1000, 480);
    public static readonly Rect RichTextCard = new(40, 1100, 1000, 160);
    public static readonly Rect ImageCard = new(40, 790, 1000, 290);
    public static readonly Rect ListCard = new(40, 40, 490, 730);
    public static readonly Rect AnimationCard = new(550, 570, 490, 200);
    public static readonly Rect PhysicsCard = new(550, 240, 490, 310);
    public static readonly Rect ButtonCard = new(550, 40, 490, 180);

    /// <summary>The scrolling list's visible window inside its card.</summary>
    public static readonly Inset ListViewportInset = new(24, 76, 24, 84);

    /// <summary>The walled box the ball bounces in, inside its card.</summary>
    public static readonly Inset PhysicsBoxInset = new(24, 24, 24, 80);

    public const float BallRadius = 30;

    /// <summary>Where the ball starts, from the box's top-left corner.</summary>
    public static readonly Vector2 BallStartFromTopLeft = new(70, -60);

    public static Rect ListViewport => ListViewportInset.Apply(ListCard);
    public static Rect PhysicsBox => PhysicsBoxInset.Apply(PhysicsCard);
    public static Vector2 BallStart => new Vector2(PhysicsBox.xMin, PhysicsBox.yMax) + BallStartFromTopLeft;
}

/// <summary>Margins from each edge of a rectangle, inwards.</summary>
public readonly record struct Inset(float Left, float Bottom, float Right, float Top)
{
    public Rect Apply(Rect outer) => Rect.MinMax(outer.xMin + Left, outer.yMin + Bottom, outer.xMax - Right, outer.yMax - Top);
}
