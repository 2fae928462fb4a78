using Olympiad.Engine;
using Olympiad.Game.Games.Karate;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Karate;

/// <summary>
/// A run opened on the karate scene with the tutorial seen and the CPU at a chosen level. Picks go through the keys,
/// so they reach the buttons as a player's would.
/// </summary>
public sealed class KarateRig(PlayerAmount players = PlayerAmount.ONE_PLAYER, GameModes mode = GameModes.SINGLE_GAME,
    Difficulty level = Difficulty.VERY_EASY, bool tutorialSeen = true, int seed = 1)
    : GameRig(Queued(OlympicGames.KARATE, KarateScene.Name, players, mode, level, tutorialSeen, seed))
{
    public static KA_GameManager Match => KA_GameManager.Instance ?? throw new InvalidOperationException("No karate match is running.");

    public static KA_PlayerController Fighter(int player) => (player == 1 ? Match.botController : Match.topController)!;

    /// <summary>Player 1's keys name the signs left to right; player 2's row is turned, so its keys run the other way.</summary>
    public static KeyCode Key(int player, int sign) => player == 1
        ? new[] { KeyCode.Z, KeyCode.X, KeyCode.C }[sign]
        : new[] { KeyCode.Period, KeyCode.Comma, KeyCode.M }[sign];

    public static bool Picking => Match.fight is { gameObject.activeSelf: true };

    public void UntilPicking() => Host.RunUntil(() => Picking, what: "an exchange opens");

    /// <summary>Plays one exchange: each given sign is pressed once the banner is up; null stands still.</summary>
    public (int Top, int Bottom) Exchange(int? player1, int? player2 = null)
    {
        UntilPicking();
        if (player1 is { } sign1)
        {
            Host.PressKey(Key(1, sign1));
        }
        if (player2 is { } sign2)
        {
            Host.PressKey(Key(2, sign2));
        }
        Host.Step(2);
        Host.RunUntil(() => !Picking, what: "the exchange is judged");
        return (Match.topValue, Match.botValue);
    }

    public static int HeartsShown(int player)
    {
        var hearts = Fighter(player).healthRepresentation!.transform;
        float total = 0;
        for (int i = 0; i < hearts.childCount; i++)
        {
            var fill = hearts.GetChild(i).GetChild(0).gameObject;
            total += fill.activeSelf ? fill.GetComponent<Image>()!.fillAmount * 2 : 0;
        }
        return (int)Math.Round(total);
    }
}
