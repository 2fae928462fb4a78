using Olympiad.Game.Games.Fencing;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Fencing;

/// <summary>
/// A run of the real game opened on the fencing scene with the tutorial already seen and the CPU at a chosen level.
/// Players are numbered 1 (bottom) and 2 (top); presses go through their keys, Space and Enter, so they reach the
/// buttons as a player's would. <paramref name="tune"/> changes the manager's tuning before the scene starts.
/// </summary>
public sealed class FencingRig(PlayerAmount players = PlayerAmount.TWO_PLAYERS, GameModes mode = GameModes.SINGLE_GAME,
    Difficulty level = Difficulty.VERY_EASY, int seed = 1, Action<FE_GameManager>? tune = null)
    : GameRig(Built(OlympicGames.FENCING, FencingScene.Name, players, mode, level, seed: seed, beforeFirstFrame: _ => tune?.Invoke(Bout)))
{
    public static FE_GameManager Bout => FE_GameManager.Instance ?? throw new InvalidOperationException("No fencing bout is running.");

    public static int Attacker => Bout.m_currentAttacker + 1;

    public static int Defender => Bout.Defender + 1;

    public static int Points(int player) => Bout.m_scores[player - 1];

    /// <summary>Both players may press and nothing is under way: a round is waiting for its lunge.</summary>
    public static bool Waiting => Bout is { m_state: FE_STATE.GAME, m_isAttacking: false } && Bout.m_buttonsEnabled.All(enabled => enabled);

    private static bool IsHuman(int player) => player == 1 || Run.m_currentPlayerAmount == PlayerAmount.TWO_PLAYERS;

    public void Press(int player) => Host.PressKey(Key(player));

    public void UntilWaiting() => Host.RunUntil(() => Waiting, what: "a round waits for its lunge");

    /// <summary>Until player 1 is to attack against the CPU; a CPU lunge on the way meets no parry.</summary>
    public void UntilPlayer1Attacks() => Host.RunUntil(() => Waiting && Attacker == 1, what: "player 1 attacks");

    /// <summary>
    /// Plays rounds until <paramref name="player"/> has one more point: it lunges when attacking and parries each lunge
    /// when defending, so the attack comes back to it. A lunge it makes may be parried by the CPU; then it tries again.
    /// </summary>
    public void WinPoint(int player)
    {
        int before = Points(player);
        int rival = 3 - player;
        Host.RunUntil(() =>
        {
            if (Waiting && Attacker == player)
            {
                Press(player);
            }
            else if (Waiting && IsHuman(rival))
            {
                Press(rival);
            }
            else if (Bout is { m_isAttacking: true, m_isDefending: false } && Attacker == rival)
            {
                Press(player);
            }
            return Points(player) > before;
        }, maxSeconds: 120, what: $"player {player} wins a point");
    }
}
