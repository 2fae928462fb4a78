using Olympiad.Engine;
using Olympiad.Game.Games.TableTennis;
using Olympiad.Game.Model;
using static Olympiad.Game.Games.TableTennis.Ctrl_GamePingPong;

namespace Olympiad.Game.Tests.TableTennis;

/// <summary>
/// A run of the real game opened on the table tennis scene, as the command line starts it, with the tutorial already
/// seen and the CPU at a chosen level. Returns go through the players' keys, so they reach the buttons as a
/// player's would.
/// </summary>
public sealed class TennisRig(PlayerAmount players = PlayerAmount.ONE_PLAYER, GameModes mode = GameModes.SINGLE_GAME,
    Difficulty level = Difficulty.VERY_EASY, int seed = 1, bool tutorialSeen = true)
    : GameRig(Launched(OlympicGames.TENNIS, TennisScene.Name, players, mode, level, tutorialSeen, seed))
{
    /// <summary>A press at this flight time makes contact near the middle of the hittable window.</summary>
    public const float InTimeFlightSeconds = 0.88f;

    public static Ctrl_GamePingPong Match => Ctrl_GamePingPong.Instance ?? throw new InvalidOperationException("No table tennis match is running.");

    public static Ctrl_PalaPingPong Bat(posPelota end) => (EsArriba(end) ? Match.palaArriba : Match.palaAbajo)!;

    public static Ctrl_PelotaPingPong Ball => Pelota(Match.goPelotaAct)!;

    private static AnimatorStateInfo Flight => Match.goPelotaAct!.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo();

    public static bool Flying => Flight.IsName(TennisFlights.CruzadaState) || Flight.IsName(TennisFlights.RectaState);

    /// <summary>Seconds of clip time the ball in play has flown since it was hit.</summary>
    public static float FlightTime => Flying ? Flight.normalizedTime * Flight.length : 0f;

    /// <summary>Returns so far in this rally.</summary>
    public static int Returns => (int)MathF.Round((Match.fVel - 1f) / SpeedUpPerReturn);

    /// <summary>The key of the player at that spot's end for the button on that spot's side, as seen on the monitor.</summary>
    public static KeyCode Key(posPelota spot) => spot switch
    {
        posPelota.arribaIzq => KeyCode.LeftArrow,
        posPelota.arribaDer => KeyCode.RightArrow,
        posPelota.abajoIzq => KeyCode.A,
        _ => KeyCode.D,
    };

    /// <summary>The other spot at the same end.</summary>
    public static posPelota OtherSide(posPelota spot) => spot switch
    {
        posPelota.arribaIzq => posPelota.arribaDer,
        posPelota.arribaDer => posPelota.arribaIzq,
        posPelota.abajoIzq => posPelota.abajoDer,
        _ => posPelota.abajoIzq,
    };

    public void Press(posPelota spot) => Host.PressKey(Key(spot));

    public void UntilPlay() => Host.RunUntil(() => Match.m_state == TE_STATE.GAME, what: "the countdown ends");

    public void UntilServeWaits() => Host.RunUntil(() => Match.saque && Match.goPelotaAct is { activeSelf: true } && !Flying,
        what: "a ball waits to be served");

    public void UntilFlightTime(float seconds) => Host.RunUntil(() => Flying && FlightTime >= seconds, what: $"the flight reaches {seconds} s");

    /// <summary>The player whose ball it is presses its side in time: a serve at once, a return as the ball arrives.</summary>
    public void HitInTime()
    {
        if (!Match.saque || Flying)
        {
            UntilFlightTime(InTimeFlightSeconds);
        }
        int before = Returns;
        bool served = Match.saque;
        Press(Match.posPelotaAct);
        Host.RunUntil(() => Returns > before || (served && !Match.saque), maxSeconds: 1, what: "the ball is hit");
    }

    /// <summary>Plays until someone scores: <paramref name="returnsBy"/> says, per end, whether that player keeps returning.</summary>
    public void PlayPoint(Func<posPelota, bool> returnsBy)
    {
        int points = Match.puntosP1 + Match.puntosP2;
        Host.RunUntil(() =>
        {
            if (Match.m_state == TE_STATE.GAME && Match.goPelotaAct is { activeSelf: true } && IsHuman(Match.posPelotaAct) &&
                returnsBy(Match.posPelotaAct) && WantsHit())
            {
                HitInTime();
            }
            return Match.puntosP1 + Match.puntosP2 > points;
        }, what: "a point is won");
    }

    private static bool WantsHit() => Match.saque ? !Flying : Flying && FlightTime < TennisFlights.WindowOpenSeconds;

    public static bool IsHuman(posPelota spot) => !EsArriba(spot) || Run.m_currentPlayerAmount == PlayerAmount.TWO_PLAYERS;
}
