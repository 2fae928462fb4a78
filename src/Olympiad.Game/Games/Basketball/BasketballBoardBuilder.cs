/*
 * Lays out one scoreboard under a court's beam and returns its three labels, so that the match
 * manager can write the clock and scores to them. It runs once per court, which is why the manager
 * keeps two of each label.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Games.Basketball.Art;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Basketball;

/// <summary>The labels of one scoreboard: the clock between player 1's score (red) and player 2's (blue).</summary>
internal sealed record BoardLabels(Text Clock, Text Player1, Text Player2);

/// <summary>The scoreboard hanging from a court's beam, facing that court's player.</summary>
internal static class BasketballBoardBuilder
{
    public static BoardLabels Build(GameObject beam)
    {
        // Of the 600 units, the clock fills -115 to 115 and the score boxes 130 to 280 on either
        // side, leaving gaps of 15.
        var board = beam.Child("Scoreboard").Centered(600, 84);
        var player1 = ScoreBox(board, "Player1Score", Palette.Player1, -205);
        var clock = board.Child("Clock").Centered(230, 84).SlicedImage(SharedArt.Pill, Color.Hex("#070B1C"));
        // Matches the 90 seconds of play until the manager writes the clock.
        var clockLabel = clock.Child("Time").Stretch(0, 4, 0, 0).Label("01:30", 58, BasketballColours.Clock, style: FontStyle.Bold);
        var player2 = ScoreBox(board, "Player2Score", Palette.Player2, 205);
        return new BoardLabels(clockLabel.Get<Text>(), player1, player2);
    }

    private static Text ScoreBox(GameObject board, string name, Color colour, float x)
    {
        var box = board.Child(name).Centered(150, 72, x).SlicedImage(SharedArt.Pill, colour);
        return box.Child("Value").Stretch(0, 4, 0, 0).Label("00", 54, Color.white, style: FontStyle.Bold)
            .With<Shadow>(shadow => shadow.effectDistance = new Vector2(0, -3)).Get<Text>();
    }
}
