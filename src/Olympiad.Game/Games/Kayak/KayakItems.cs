/*
 * Builds the templates that KY_PlayerController.InstantiateItem picks from by index.
 */
using Olympiad.Engine;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Kayak;

/// <summary>The templates a river spawns from: entry 0 is the boost, the rest are the obstacle kinds.</summary>
public static class KayakItems
{
    public const string BoostTag = "KY_Boost";
    public const string ObstacleTag = "KY_Obstacle";
    public const string VictoryTag = "KY_Victory";

    /// <summary>
    /// Order matters: InstantiateItem treats index 0 as the boost and any other as an obstacle,
    /// without reading the tag.
    /// </summary>
    public static Template[] Templates() =>
    [
        Item("Boost", BoostTag, KayakArt.Boost, 150, 150),
        Item("Rock", ObstacleTag, KayakArt.Rock, 170, 170),
        Item("Log", ObstacleTag, KayakArt.Log, 210, 126),
        Bird(),
    ];

    private static Template Item(string name, string tag, Sprite sprite, float width, float height) =>
        new(name, root => root.Centered(width, height).Tagged(tag).Image(sprite));

    private static Template Bird() => new("Gull", root =>
    {
        root.Centered(160, 160).Tagged(ObstacleTag).Image(KayakArt.Gull);
        // MeetItems looks for this component on a bumped obstacle and calls it.
        root.With<KY_Bird>(bird => bird.gaviotaClip = KayakSounds.Gull);
    });
}
