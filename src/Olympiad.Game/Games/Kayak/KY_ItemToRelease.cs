using Olympiad.Engine;

namespace Olympiad.Game.Games.Kayak;

/// <summary>An obstacle or boost waiting for its kayak to reach the distance it was spawned at.</summary>
public sealed class KY_ItemToRelease
{
    public float distance;
    public GameObject? gameObject;
    public bool isObstacle;

    /// <summary>The template it was made from: 0 the boost, any other an obstacle kind.</summary>
    public int kind;
    public int row;

    /// <summary>The kayak has already met it.</summary>
    public bool touched;

    /// <summary>Its place along the river, seen from the river's centre, when its kayak has covered <paramref name="covered"/>.</summary>
    public float RiverY(float covered) => KayakRiver.SpawnY - (covered - distance);
}
