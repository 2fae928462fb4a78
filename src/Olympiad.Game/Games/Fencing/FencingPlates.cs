using Olympiad.Engine;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Fencing;

/// <summary>The panels and pills the bout's screen is laid on: sliced so their corners keep their round, and never in a finger's way.</summary>
public static class FencingPlates
{
    public static GameObject Plate(this GameObject target, Sprite sprite, Color colour) => target.SlicedImage(sprite, colour);
}
