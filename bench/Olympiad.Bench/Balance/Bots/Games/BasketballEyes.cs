using Olympiad.Engine;
using Olympiad.Game.Games.Basketball;

namespace Olympiad.Bench.Balance.Bots.Games;

/// <summary>
/// Drags each ball as a person with the preview line would: the throw whose flight passes nearest the hoop, found as
/// the CPU finds its own, drawn off by the player's aiming error, with the finger from the ball.
/// </summary>
public sealed class BasketballEyes(int player) : PlayerEyes(player)
{
    private const int SearchSteps = 30;
    private const float SearchStepShare = 0.2f;
    private const int StrokeFrames = 12;

    // Just under the ring, as a share of the court (1920 by 960 units, the basket on the left): where the CPU aims too.
    private static readonly Vector2 Aim = new(354 / 1920f, 640 / 960f);
    private const float LeadIn = 20;   // canvas units: past the screen's drag threshold, where the throw is measured from

    private BA_Ball? _thrown;

    public override Want Look(BotSkill skill, System.Random random)
    {
        if (BA_GameManager.Instance is not { m_state: BA_STATE.GAME } match
            || (Player == 1 ? match.m_botCourt : match.m_topCourt) is not { m_canShoot: true, m_ball: { } ball } court
            || ball == _thrown || AimPoint(court) is not { } aim)
        {
            return Want.Nothing;
        }
        _thrown = ball;
        var best = BestThrow(ball, Camera.main.ScreenToWorldPoint(aim));
        var off = new Vector2(1 + Error(skill, random), 1 + Error(skill, random));
        var drag = new Vector2(best.x * off.x, best.y * off.y) * (1 / court.multiplicadorDiferencia);
        var from = (Vector2)ball.transform.position;
        var via = from + drag.normalized * LeadIn;
        return Want.Swipe(new FingerStroke(from, via, via + drag, StrokeFrames));
    }

    private static float Error(BotSkill skill, System.Random random) => (float)(random.NextDouble() * 2 - 1) * skill.AimError;

    private static Vector2? AimPoint(BA_BasketCourt court)
    {
        if (court.m_ballContainer?.parent is not { } background)
        {
            return null;
        }
        var area = background.rect;
        return background.TransformPoint(new Vector2(area.x + Aim.x * area.width,
            area.y + Aim.y * area.height));
    }

    // The preview line's own flight, so the search sees what the player sees. The search is laid out in the court's
    // own frame (floor below, balls falling down): a court turned to face the top player is searched turned back, so
    // both players look at their throws alike.
    private static Vector2 BestThrow(BA_Ball ball, Vector2 aim)
    {
        float gravity = ball.body?.gravityScale ?? 1;
        float turn = gravity < 0 ? -1 : 1;
        var start = ball.StartPoint * turn;
        aim *= turn;
        float dx = aim.x - start.x;
        float dy = aim.y - start.y;
        float step = MathF.Abs(dy) < dx ? -dx : dy;
        var best = new Vector2(dx, dy);
        float bestMiss = float.PositiveInfinity;
        for (int i = 0; i < SearchSteps; i++)
        {
            for (int j = 0; j < SearchSteps; j++)
            {
                var candidate = new Vector2(dx + dx * j * SearchStepShare, dy + step * i * SearchStepShare);
                float miss = Miss(candidate, start, aim, gravity * turn);
                if (miss < bestMiss)
                {
                    (bestMiss, best) = (miss, candidate);
                }
            }
        }
        return best * turn;
    }

    private static float Miss(Vector2 velocity, Vector2 start, Vector2 aim, float gravity)
    {
        float nearest = float.PositiveInfinity;
        for (int k = BA_IA.FirstScoredPoint; k <= BA_IA.LastScoredPoint; k++)
        {
            var at = BA_Trajectory.PlotTrajectoryAtTime(start, velocity, k * BA_Ball.PreviewStepSeconds, gravity);
            nearest = MathF.Min(nearest, Vector2.Distance(at, aim));
        }
        return nearest;
    }
}
