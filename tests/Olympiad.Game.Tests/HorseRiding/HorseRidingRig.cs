using Olympiad.Game.Games.HorseRiding;
using Olympiad.Game.Model;
using Olympiad.Game.Tests.Races;

namespace Olympiad.Game.Tests.HorseRiding;

/// <summary>
/// A run of the real game opened on the horse race with the tutorial already seen (unless asked otherwise) and the
/// level chosen. Presses go through the keys (run: Space / Enter, jump: Left / Right Shift), so they reach the buttons
/// as a player's would. <paramref name="tune"/> changes the manager's tuning before the scene starts.
/// </summary>
public sealed class HorseRidingRig(PlayerAmount players = PlayerAmount.ONE_PLAYER, GameModes mode = GameModes.SINGLE_GAME,
    Difficulty level = Difficulty.VERY_EASY, bool tutorialSeen = true, Action<HR_GameManager>? tune = null)
    : GameRig(GameRun.OpenScene(OlympicGames.HORSE_RIDING, HorseRidingScene.Name, players, mode, level, tutorialSeen, () => Race, tune)), IRaceRig
{
    public static HR_GameManager Race => HR_GameManager.Instance ?? throw new InvalidOperationException("No horse race is running.");

    public static HR_TrackManager Lane(int player) => Race.m_trackmanagers[player - 1]!;

    /// <summary>A short race without fences: the finish on the fifth part.</summary>
    public static void ShortTrack(HR_GameManager race)
    {
        race.m_trackPartsToFinish = 5;
        race.m_obstacleInterval = 100;
    }

    public void UntilRace() => Host.RunUntil(() => Race.m_state == HR_STATE.GAME, what: "the countdown ends");

    public void PressRun(int player) => Host.PressKey(Key(player));

    public void PressJump(int player) => Host.PressKey(JumpKey(player));

    public void TapToTheEnd(int player, int frames = 8) =>
        TapUntil(player, frames, () => Race.m_state == HR_STATE.END, $"player {player} finishes");

    public void FinishAs(int player) => TapToTheEnd(player, frames: 6);
}
