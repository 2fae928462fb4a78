using Olympiad.Engine;
using Olympiad.Game.Games.Kayak;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Kayak;

/// <summary>A run of the real game opened on the kayak scene, tutorial seen or not, with the CPU at a chosen level.</summary>
public sealed class KayakRig(PlayerAmount players = PlayerAmount.ONE_PLAYER, GameModes mode = GameModes.SINGLE_GAME,
    Difficulty level = Difficulty.VERY_EASY, bool tutorialSeen = true, Seating seating = Seating.FACING)
    : GameRig(Queued(OlympicGames.KAYAK, KayakScene.Name, players, mode, level, tutorialSeen, seating: seating))
{
    public static KY_GameManager Match => KY_GameManager.Insntance ?? throw new InvalidOperationException("No kayak race is running.");

    public static KY_PlayerController Kayak(int player) => (player == 1 ? Match.botPlayer : Match.topPlayer)!;

    public KY_InputController Steering(int player) => Host.Get<KY_InputController>($"Canvas/Half{player}/TouchArea");

    public void UntilRace() => Host.RunUntil(() => !Kayak(1).stop, what: "the count-in ends");

    /// <summary>The canvas point of a lane on a player's river, at the kayak's line.</summary>
    public Vector2 LanePoint(int player, int lane)
    {
        var river = Host.Get<RectTransform>($"Canvas/Half{player}/River");
        var point = river.TransformPoint(new Vector3(KayakRiver.LaneX(lane), KayakRiver.KayakY + 150, 0));
        return new Vector2(point.x, point.y);
    }

    public void Touch(Vector2 down, Vector2 up)
    {
        Host.Touch(0, down, true);
        Host.Step();
        Host.Touch(0, up, true);
        Host.Step();
        Host.Touch(0, up, false);
        Host.Step();
    }
}
