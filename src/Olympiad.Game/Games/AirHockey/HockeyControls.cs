using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.UI.Building;
using static Olympiad.Game.Games.AirHockey.HockeyGeometry;

namespace Olympiad.Game.Games.AirHockey;

/// <summary>
/// A player's half of the screen: a finger or the mouse anywhere on it steers the half's striker, and the
/// player's direction keys drag a virtual finger from the striker, so keys steer through the same path. The keys
/// are shown on the table's end rail, upright for people at the monitor.
/// </summary>
public static class HockeyControls
{
    public const float FingerSpeed = 1400f;   // canvas units per second
    public const float HintY = FieldHalfHeight + EndRail / 2;
    public const float HintX = 335;   // the hint's centre, far enough out that it clears the goal posts

    /// <summary>The half of <paramref name="player"/> (1 the bottom, 2 the top) steering <paramref name="striker"/>, and its key hint.</summary>
    public static (CanvasGroup Half, CanvasGroup KeyHint) Half(GameObject canvas, Ctrl_HockeyPlayer striker, int player)
    {
        bool top = player == 2;
        var keys = KeyMap.ForPlayer(player);
        var half = canvas.Child(top ? "TopHalf" : "BottomHalf")
            .Span(new Vector2(0, top ? 0.5f : 0), new Vector2(1, top ? 1 : 0.5f))
            .Image(null, Color.clear, raycastTarget: true).Group();
        half.With<HockeyTouchArea>(area => area.m_player = striker);
        half.With<KeyDrag>(drag =>
        {
            drag.holdKeys = [.. keys.Up, .. keys.Left, .. keys.Down, .. keys.Right];
            drag.upKeys = keys.Up;
            drag.downKeys = keys.Down;
            drag.leftKeys = keys.Left;
            drag.rightKeys = keys.Right;
            drag.startPoint = striker.transform;
            drag.speed = FingerSpeed;
        });
        return (half.Get<CanvasGroup>(), KeyHint(half, keys, top));
    }

    // Player 1's keys sit on the left of the keyboard and player 2's on the right: so do their hints.
    private static CanvasGroup KeyHint(GameObject half, PlayerKeys keys, bool top)
    {
        string directions = string.Join(" ", new[] { keys.Up[0], keys.Left[0], keys.Down[0], keys.Right[0] }.Select(KeyMap.DisplayName));
        var pill = half.Child("KeyHint").Pinned(new Vector2(0.5f, top ? 0 : 1), 190, 56, top ? HintX : -HintX, top ? HintY : -HintY)
            .Pivot(0.5f, 0.5f).SlicedImage(SharedArt.Pill, Palette.Ink.WithAlpha(0.85f)).Group();
        pill.Child("Keys").Stretch(10, 0, 10, 0).Label(directions, 32, Color.white, style: FontStyle.Bold);
        return pill.Get<CanvasGroup>();
    }
}
