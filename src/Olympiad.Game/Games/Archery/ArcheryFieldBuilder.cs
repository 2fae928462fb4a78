using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Archery;

/// <summary>What the scene wires from one player's field.</summary>
internal sealed record FieldParts(GameObject Root, AR_ArrowManager Archer, AR_Windometer Windometer, ScoreCardParts Card,
    GameObject TouchArea, GameObject KeyHint);

/// <summary>
/// One player's half of the screen, in its own frame (the archer at the bottom, the board up the lane); player 2's
/// half is turned to face the top when the players sit across the screen, and stands upright beside player 1's else. Drawn back to front: the range, the board, the gauges, the bow and arrow, the
/// score pop-ups, and over everything a clear touch area that takes the player's taps and key.
/// </summary>
internal static class ArcheryFieldBuilder
{
    public static FieldParts Build(GameObject canvas, int player)
    {
        bool top = player == 2;
        var field = canvas.Child(top ? "TopField" : "BottomField").Span(new Vector2(0, top ? 0.5f : 0), new Vector2(1, top ? 1 : 0.5f));
        if (top)
        {
            field.TurnedForPlayer2();
        }
        field.Child("Range").Stretch().Image(ArcheryArt.Field);
        Board(field);
        var windometer = ArcheryWindGaugeBuilder.Build(field);
        var card = ArcheryScoreCardBuilder.Build(field, player);
        var popups = field.Child("ScorePopups").Pinned(new Vector2(0.5f, ArcheryGeometry.ArrowEndY), 0, 0).transform;
        var archer = ArcheryArcherBuilder.Build(field, player, windometer, popups);
        windometer.m_arrowManager = archer;
        var (touch, hint) = TouchArea(field, player, archer);
        return new FieldParts(field, archer, windometer, card, touch, hint);
    }

    private static void Board(GameObject field)
    {
        float unitsPerPixel = ArcheryGeometry.BoardUnitsPerPixel;
        var board = field.Child("Board").Pinned(new Vector2(0.5f, ArcheryGeometry.ArrowEndY),
                ArcheryGeometry.BoardPixelsWide * unitsPerPixel, ArcheryGeometry.BoardPixelsHigh * unitsPerPixel)
            .Pivot(0.5f, ArcheryGeometry.BoardFaceY / ArcheryGeometry.BoardPixelsHigh)
            .Image(ArcheryArt.Board);
        board.With<AR_BoardSizer>(sizer =>
        {
            sizer.m_fieldRT = field.transform;
            sizer.m_RT = board.transform;
        });
    }

    private static (GameObject Area, GameObject KeyHint) TouchArea(GameObject field, int player, AR_ArrowManager archer)
    {
        var keys = KeyMap.ForPlayer(player);
        var touch = field.Child("TouchArea").Stretch().Image(null, Color.clear, raycastTarget: true).Group();
        touch.With<AR_TouchArea>(area => area.m_arrowManager = archer);
        var binding = touch.Add<KeyBinding>(b => b.keys = keys.Action);
        // Pivoted at its middle, so turned upright on player 2's field it stays in place.
        var hint = touch.Child("KeyHint").Pinned(new Vector2(0.5f, 0), 150, 50, 0, 37).Pivot(0.5f, 0.5f).SlicedImage(SharedArt.Pill, Palette.Ink.WithAlpha(0.85f));
        if (player == 2)
        {
            hint.TurnedForPlayer2();
        }
        hint.Child("Key").Stretch(0, 2, 0, 0).Label(binding.keyLabel, 30, Color.white, style: FontStyle.Bold);
        return (touch, hint);
    }
}
