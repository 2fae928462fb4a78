using Olympiad.Engine;
using Olympiad.Game.Games.AirHockey;

namespace Olympiad.Bench.Balance.Bots.Games;

/// <summary>
/// Steers its striker with a finger, as on a touch screen or with the mouse: at the puck from behind when it is in its own half, so the hit sends
/// it at the far goal; back in front of its own goal, on the line to the puck, when it is away.
/// </summary>
public sealed class HockeyEyes(int player) : PlayerEyes(player)
{
    private const float GuardAhead = 110;   // canvas units in front of the goal
    private const float BehindPuck = 60;    // canvas units: where to meet the puck from
    private const float AimOff = 300;       // canvas units off the far goal's middle

    private int _side = 1;

    public override Want Look(BotSkill skill, System.Random random)
    {
        if (Ctrl_GameHockey.Instance is not { iniciado: true } match
            || (Player == 1 ? match.player2 : match.player1) is not { body: { } body, goPuck: { } puck, goPorteriaPropia: { } goal })
        {
            return Want.Nothing;
        }
        Vector2 striker = Camera.main.WorldToScreenPoint(body.position);
        Vector2 puckAt = puck.transform.position;
        Vector2 goalAt = goal.position;
        Vector2 centre = match.puck?.m_burstParent?.position ?? Vector3.zero;
        bool ownHalf = Player == 1 ? puckAt.y < centre.y : puckAt.y > centre.y;
        if (!ownHalf)
        {
            _side = random.Next(2) == 0 ? -1 : 1;
        }
        // Aimed off the middle of the far goal, so the hit goes past a striker guarding its centre.
        var shotAt = new Vector2(goalAt.x + _side * AimOff, 2 * centre.y - goalAt.y);
        var behind = (puckAt - shotAt).normalized;
        bool lined = Vector2.Distance(striker, puckAt + behind * BehindPuck) < 2 * BehindPuck;
        var target = !ownHalf ? goalAt + (puckAt - goalAt).normalized * GuardAhead
            : lined ? puckAt - behind * BehindPuck
            : puckAt + behind * BehindPuck;
        return Want.Pointing(target);
    }
}
