using Olympiad.Game.Games.Climbing;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Climbing;

/// <summary>
/// A run of the real game opened on the climbing scene with the tutorial seen and the CPU at a chosen level. Taps go
/// through the action keys, so they reach the tap buttons as a player's would.
/// </summary>
public sealed class ClimbingRig(PlayerAmount players = PlayerAmount.ONE_PLAYER, GameModes mode = GameModes.SINGLE_GAME,
    Difficulty level = Difficulty.VERY_EASY, bool tutorialSeen = true)
    : GameRig(Queued(OlympicGames.CLIMBING, ClimbingScene.Name, players, mode, level, tutorialSeen))
{
    public static CL_GameManager Match => CL_GameManager.Instance ?? throw new InvalidOperationException("No climbing match is running.");

    /// <summary>Player 1 climbs at the bottom, player 2 at the top.</summary>
    public static CL_PlayerController Climber(int player) => (player == 1 ? Match.botController : Match.topController)!;

    public void UntilPlay() => Host.RunUntil(() => Climber(1).moviendo, what: "the count-in ends");

    /// <summary>Waits until the player's marker is at a grade's place this sweep, then taps.</summary>
    public void TapWhen(int player, Func<float, bool> markerAt, string what)
    {
        var climber = Climber(player);
        Host.RunUntil(() => Match.Finished || (climber.moviendo && !climber.movidoEstePase && markerAt(climber.MarkerX)), what: what);
        if (!Match.Finished)
        {
            Host.PressKey(Key(player));
        }
    }

    public void TapPerfect(int player) => TapWhen(player, x => Math.Abs(x) < 15, "the marker in the perfect zone");

    public void TapGood(int player) => TapWhen(player, x => Math.Abs(x) is > 45 and < 85, "the marker in the good zone");

    public void TapMiss(int player) => TapWhen(player, x => Math.Abs(x) > 200, "the marker far out");

    /// <summary>Lets a running climb finish.</summary>
    public void Settle() => Host.Step(40);
}
