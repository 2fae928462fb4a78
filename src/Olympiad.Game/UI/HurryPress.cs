using Olympiad.Engine;

namespace Olympiad.Game.UI;

/// <summary>A press that hurries an opening along: any key or pad button going down, or a finger or click landing.</summary>
public static class HurryPress
{
    public static bool ThisFrame => Input.anyKeyDown || Input.touches.Any(touch => touch.phase == TouchPhase.Began);
}
