using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.UI;

/// <summary>The face of an arrow key's cap: the painted arrow, turned to point the key's way on the monitor.</summary>
public static class KeyArrowFace
{
    public static bool IsArrow(KeyCode key) => key is KeyCode.LeftArrow or KeyCode.RightArrow or KeyCode.UpArrow or KeyCode.DownArrow;

    /// <summary>Paints the arrow of <paramref name="key"/> on a placed face of a cap that stands upright on the monitor.</summary>
    public static GameObject ArrowOf(this GameObject face, KeyCode key)
    {
        float degrees = key switch
        {
            KeyCode.RightArrow => 180,
            KeyCode.UpArrow => -90,
            KeyCode.DownArrow => 90,
            _ => 0,
        };
        // Painted pointing left.
        return face.Rotated(degrees).Image(KeyCapArt.Arrow);
    }
}
