using Olympiad.Game.Games.Athletics;
using Olympiad.Game.Model;
using Olympiad.Game.Tests.Races;

namespace Olympiad.Game.Tests.Athletics;

/// <summary>
/// A run of the real game opened on the sprint scene with the tutorial already seen (unless asked otherwise) and the
/// CPU at a chosen level. Presses go through the keys, Space for player 1 and Enter for player 2, so they reach the
/// run buttons as a player's would. <paramref name="tune"/> changes the manager's tuning before the scene starts.
/// </summary>
public sealed class AthleticsRig(PlayerAmount players = PlayerAmount.ONE_PLAYER, GameModes mode = GameModes.SINGLE_GAME,
    Difficulty level = Difficulty.VERY_EASY, bool tutorialSeen = true, Action<AT_GameManager>? tune = null)
    : GameRig(GameRun.OpenScene(OlympicGames.ATHLETICS, AthleticsScene.Name, players, mode, level, tutorialSeen, () => Race, tune)), IRaceRig
{
    public const float Tick = 0.02f;

    public static AT_GameManager Race => AT_GameManager.Instance ?? throw new InvalidOperationException("No sprint is running.");

    public static AT_TrackManager Lane(int player) => Race.m_trackmanagers[player - 1]!;

    /// <summary>A short race: the finish on the fourth part.</summary>
    public static void ShortTrack(AT_GameManager race) => race.m_trackPartsToFinish = 4;

    public void UntilRace() => Host.RunUntil(() => Race.m_state == AT_STATE.GAME, what: "the countdown ends");

    /// <summary>One press of a player's run key: down for a frame, then up.</summary>
    public void Press(int player) => Host.PressKey(Key(player));

    /// <summary>Player 1 taps every <paramref name="frames"/> frames until the race is over.</summary>
    public void TapToTheEnd(int player, int frames = 8) =>
        TapUntil(player, frames, () => Race.m_state == AT_STATE.END, $"player {player} finishes");

    public void FinishAs(int player) => TapToTheEnd(player);
}
