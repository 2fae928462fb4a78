/*
 * Chooses the left or right key from the ball's position, then either serves once or times a
 * return from the flight animation's clock. The clock's advance between two looks is the pace, so
 * the remembered time is dropped whenever no flight is playing.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.TableTennis;
using static Olympiad.Game.Games.TableTennis.Ctrl_GamePingPong;

namespace Olympiad.Bench.Balance.Bots.Games;

/// <summary>
/// Serves when its ball waits, and meets each ball flying to its end on the side it lands, timed for the middle of
/// the hitting window by the ball's pace.
/// </summary>
public sealed class TennisEyes(int player) : PlayerEyes(player)
{
    private const float AimSeconds = (TennisFlights.WindowOpenSeconds + TennisFlights.WindowCloseSeconds) / 2;

    private float? _lastFlight;
    private bool _served;

    public override Want Look(BotSkill skill, System.Random random)
    {
        if (Ctrl_GamePingPong.Instance is not { m_state: TE_STATE.GAME, goPelotaAct: { activeSelf: true } ball } match || EsArriba(match.posPelotaAct) != (Player == 2))
        {
            (_lastFlight, _served) = (null, false);
            return Want.Nothing;
        }
        var key = match.posPelotaAct is posPelota.arribaIzq or posPelota.abajoIzq ? Keys.Left[0] : Keys.Right[0];
        var flight = ball.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo();
        bool flying = flight.IsName(TennisFlights.CruzadaState) || flight.IsName(TennisFlights.RectaState);
        if (match.saque && !flying)
        {
            // The flag allows one press per waiting serve; it clears once the ball flies or leaves
            // this player's end.
            bool serve = !_served;
            _served = true;
            return serve ? Want.Press(key) : Want.Nothing;
        }
        _served = false;
        if (!flying)
        {
            _lastFlight = null;
            return Want.Nothing;
        }
        float time = flight.normalizedTime * flight.length;
        float? last = _lastFlight;
        _lastFlight = time;
        // A clock that has not advanced, as when a new flight restarts it, gives no usable pace.
        // Up to 0.1 s past the aim point a press is still made: the lead is then negative and
        // PressIn raises it to 0.
        if (last is not { } before || time <= before || time >= AimSeconds + 0.1f)
        {
            return Want.Nothing;
        }
        // With 0.1 s left and the clock gaining 0.02 s a look, this gives 5 frames.
        float frames = (AimSeconds - time) / (time - before);
        return frames <= skill.TimingErrorFrames + 2 ? Want.PressIn(key, (int)MathF.Round(frames)) : Want.Nothing;
    }
}
