using Olympiad.Engine;
using Olympiad.Game.Games.Penalties;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Penalties;

/// <summary>
/// A run of the real game opened on the shoot-out, as the command line starts it, with the tutorial already seen and
/// the CPU at a chosen level. Touches go through the action keys, as a player's would.
/// </summary>
public sealed class SoccerRig(PlayerAmount players = PlayerAmount.ONE_PLAYER, GameModes mode = GameModes.SINGLE_GAME,
    Difficulty level = Difficulty.VERY_EASY, bool tutorialSeen = true)
    : GameRig(Queued(OlympicGames.SOCCER, SoccerScene.Name, players, mode, level, tutorialSeen))
{
    public static FB_GameManager Match => FB_GameManager.Instance ?? throw new InvalidOperationException("No shoot-out is running.");

    /// <summary>Player 1 shoots at the bottom goal, player 2 at the top one.</summary>
    public static FB_PlayerController Player(int player) => (player == 1 ? Match.botController : Match.topController)!;

    public void Press(int player) => Host.PressKey(Key(player));

    public void UntilPlay() => Host.RunUntil(() => Match.gameStarted, what: "the count-in ends");

    /// <summary>Stops both players' own play, so a test decides the points.</summary>
    public void Freeze()
    {
        UntilPlay();
        Player(1).enabled = false;
        Player(2).enabled = false;
    }

    public void UntilTimeUp() => Host.RunUntil(() => !Match.gameStarted, maxSeconds: 70, what: "the minute runs out");

    public static bool Showing(GameObject? window) => window is { activeSelf: true };
}
