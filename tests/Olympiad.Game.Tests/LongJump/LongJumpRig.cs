using Olympiad.Game.Games.LongJump;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.LongJump;

/// <summary>
/// A run of the real game opened on the long jump with the tutorial already seen (unless asked otherwise) and the CPU
/// at a chosen level. Presses go through the keys, Space / Enter to run and Left / Right Shift to jump, so they reach
/// the buttons as a player's would. <paramref name="tune"/> changes the manager's tuning before the scene starts.
/// </summary>
public sealed class LongJumpRig(PlayerAmount players = PlayerAmount.ONE_PLAYER, GameModes mode = GameModes.SINGLE_GAME,
    Difficulty level = Difficulty.VERY_EASY, bool tutorialSeen = true, Action<LJ_GameManager>? tune = null)
    : GameRig(GameRun.OpenScene(OlympicGames.LONG_JUMP, LongJumpScene.Name, players, mode, level, tutorialSeen, () => Jump, tune))
{
    public static LJ_GameManager Jump => LJ_GameManager.Instance ?? throw new InvalidOperationException("No long jump is running.");

    public static LJ_TrackManager Lane(int player) => Jump.m_trackmanagers[player - 1]!;

    /// <summary>
    /// A metre short of the mark: where a player aims a jump close to it. A runner at full speed covers over 20 units a
    /// frame, so a press aimed much closer can come after the mark.
    /// </summary>
    public const float NearTheMark = -2200;

    /// <summary>How far the player's track moves in one physics tick at its speed now.</summary>
    public static float TickTravel(int player) => 2 * Jump.m_baseMovement * Lane(player).m_speed * Engine.Time.fixedDeltaTime;

    /// <summary>The CPU always lands short: it takes off at the start.</summary>
    public static void CpuFouls(LJ_GameManager jump) => (jump.m_minIAJumpPos, jump.m_maxIAJumpPos) = (100, 100);

    public void UntilGame() => Host.RunUntil(() => Jump.m_state == LJ_STATE.GAME, what: "the runners are under way");

    /// <summary>
    /// The players given press run every <paramref name="frames"/> frames (the key down for one of them), checking
    /// the condition before each frame so it stops on the frame it comes true.
    /// </summary>
    public void TapUntil(Func<bool> done, string what, int frames = 8, params int[] players) =>
        TapKeysUntil(done, what, frames, 60, [.. players.Select(Key)]);

    /// <summary>Player runs up tapping and presses jump once their track has come to <paramref name="takeOff"/>.</summary>
    public void JumpAt(int player, float takeOff)
    {
        TapUntil(() => Lane(player).TrackX <= takeOff, $"player {player} reaches {takeOff}", players: player);
        Host.PressKey(JumpKey(player));
    }

    /// <summary>Both runners' attempts are recorded.</summary>
    public void UntilBothJumped() => Host.RunUntil(() => Jump.m_jumps == 2, what: "both attempts are over");
}
