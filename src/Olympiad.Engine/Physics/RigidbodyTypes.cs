namespace Olympiad.Engine;

/// <summary>How a body moves: by forces and collisions, by its velocity or object alone, or not at all.</summary>
public enum RigidbodyType2D
{
    Dynamic,
    Kinematic,
    Static,
}

/// <summary>Motion a body is kept from; freezing everything keeps it collidable and still.</summary>
[Flags]
public enum RigidbodyConstraints2D
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezePosition = FreezePositionX | FreezePositionY,
    FreezeRotation = 4,
    FreezeAll = FreezePosition | FreezeRotation,
}

/// <summary>A force acts over the next physics tick (velocity changes by force x tick / mass); an impulse at once.</summary>
public enum ForceMode2D
{
    Force,
    Impulse,
}

/// <summary>
/// How a dynamic body meets other colliders: discretely at the end of each tick (a fast, small body may pass through
/// a thin one), or continuously along its path (costlier, for fast balls and pucks).
/// </summary>
public enum CollisionDetectionMode2D
{
    Discrete,
    Continuous,
}
