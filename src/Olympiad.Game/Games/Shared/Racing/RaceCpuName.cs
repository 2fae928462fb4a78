using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Shared.Racing;

/// <summary>The CPU's name on a pill at the foot of the stand above its lane, where a player's deck shows theirs.</summary>
public static class RaceCpuName
{
    public const string Name = "CPU";

    public static GameObject Build(GameObject stand, Color colour)
    {
        var pill = stand.Child("CpuName").Pinned(new Vector2(0, 0), 200, 72, 36, 40).SlicedImage(SharedArt.Pill, colour);
        pill.Child("Label").Stretch(16, 4, 16, 0).Label(Name, 36, Color.white, style: FontStyle.Bold);
        return pill;
    }
}
