using Olympiad.Engine;
using Olympiad.Game.Games.Diving;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Diving;

/// <summary>
/// A run of the real game opened on the diving scene, with the dive's tutorial already seen and the CPU at a chosen
/// level. Arrows go in through the keys, so they reach the pads as a player's would.
/// </summary>
public sealed class DivingRig(PlayerAmount players = PlayerAmount.ONE_PLAYER, GameModes mode = GameModes.SINGLE_GAME,
    Difficulty level = Difficulty.NORMAL, bool tutorialSeen = true, Seating seating = Seating.FACING)
    : GameRig(Queued(OlympicGames.DIVING, DivingScene.Name, players, mode, level, tutorialSeen, seating: seating))
{
    public static DI_GameManager Match => DI_GameManager.Instance ?? throw new InvalidOperationException("No dive is running.");

    public static bool PadShown(int player) => Match.m_buttons[player - 1]!.activeInHierarchy;

    /// <summary>The key of a player's arrow button. Player 2's pad is turned, so each button answers to the arrow key pointing its way on the monitor.</summary>
    public static KeyCode Key(int player, DI_ARROW arrow) => (player, player == 1 ? arrow : DI_GameManager.GetOpposite(arrow)) switch
    {
        (1, DI_ARROW.LEFT) => KeyCode.A,
        (1, DI_ARROW.UP) => KeyCode.W,
        (1, DI_ARROW.RIGHT) => KeyCode.D,
        (1, _) => KeyCode.S,
        (_, DI_ARROW.LEFT) => KeyCode.LeftArrow,
        (_, DI_ARROW.UP) => KeyCode.UpArrow,
        (_, DI_ARROW.RIGHT) => KeyCode.RightArrow,
        _ => KeyCode.DownArrow,
    };

    public static List<DI_ARROW> Model(int player) => player == 1 ? Match.m_P1_sequenceModel : Match.m_P2_sequenceModel;

    public static DI_ARROW Wrong(DI_ARROW arrow) => (DI_ARROW)(((int)arrow + 1) % 4);

    /// <summary>Runs through the countdown and the memorise phase until player 1's diver opens the pads.</summary>
    public void UntilPress() => Host.RunUntil(() => PadShown(1), what: "the press phase");

    /// <summary>Enters the player's row, with a wrong arrow at each of <paramref name="wrongAt"/>.</summary>
    public void EnterRow(int player, params int[] wrongAt)
    {
        var model = Model(player);
        for (int i = 0; i < Match.RowLength; i++)
        {
            Host.PressKey(Key(player, wrongAt.Contains(i) ? Wrong(model[i]) : model[i]));
        }
    }

    /// <summary>Both players' next arrows pressed in the same frame, the whole row long.</summary>
    public void EnterBothRowsTogether()
    {
        for (int i = 0; i < Match.RowLength; i++)
        {
            var keys = new[] { Key(1, Model(1)[i]), Key(2, Model(2)[i]) };
            foreach (var key in keys)
            {
                Host.HoldKey(key, true);
            }
            Host.Step();
            foreach (var key in keys)
            {
                Host.HoldKey(key, false);
            }
            Host.Step();
        }
    }

    /// <summary>Runs to the end of the dive and one frame on, so the result window has set itself up.</summary>
    public void UntilEnd()
    {
        Host.RunUntil(() => Match.m_state == DI_STATE.END, what: "the end of the dive");
        Host.Step();
    }
}
