using Olympiad.Engine;
using Olympiad.Game.Games.Sumo;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Sumo;

/// <summary>
/// A run of the real game opened on the sumo scene, as the command line starts it, with the match's tutorial already
/// seen and the CPU at a chosen level. Presses go through the keys, so they reach the buttons as a player's would.
/// </summary>
public sealed class SumoRig(PlayerAmount players = PlayerAmount.ONE_PLAYER, GameModes mode = GameModes.SINGLE_GAME,
    Difficulty level = Difficulty.VERY_EASY)
    : GameRig(Launched(OlympicGames.SUMO, SumoScene.Name, players, mode, level))
{
    public static SU_GameManager Match => SU_GameManager.Instance ?? throw new InvalidOperationException("No sumo match is running.");

    public static SU_Player Wrestler(int player) => (player == 1 ? Match.luchador1 : Match.luchador2)!;

    /// <summary>Player 1's keys name the colours left to right; player 2's row is turned, so its keys run the other way.</summary>
    public static KeyCode Key(int player, SU_Color color) => (player, color) switch
    {
        (1, SU_Color.PURPLE) => KeyCode.Z,
        (1, SU_Color.GREEN) => KeyCode.X,
        (1, _) => KeyCode.C,
        (_, SU_Color.PURPLE) => KeyCode.Period,
        (_, SU_Color.GREEN) => KeyCode.Comma,
        _ => KeyCode.M,
    };

    public static SU_Color Other(SU_Color color) => (SU_Color)(((int)color + 1) % 3);

    public void Press(int player, SU_Color color) => Host.PressKey(Key(player, color));

    public void PressShownColour(int player) => Press(player, Match.m_currentColor);

    public void UntilPlay() => Host.RunUntil(() => Match.m_state == SU_STATE.GAME, what: "the countdown ends");

    /// <summary>Plays one point: the winner presses the colour on show until its rival is out; the loser stands still.</summary>
    public void WinPoint(int winner)
    {
        UntilPlay();
        int before = Points(winner);
        bool human = winner == 1 || Run.m_currentPlayerAmount == PlayerAmount.TWO_PLAYERS;
        Host.RunUntil(() =>
        {
            if (human && Match.m_state == SU_STATE.GAME)
            {
                PressShownColour(winner);
            }
            return Points(winner) > before;
        }, what: $"player {winner} wins a point");
    }

    public static int Points(int player) => player == 1 ? Match.puntosP1 : Match.puntosP2;
}
