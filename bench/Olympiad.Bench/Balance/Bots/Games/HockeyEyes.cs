using Olympiad.Engine;
using Olympiad.Game.Games.AirHockey;
using static Olympiad.Game.Games.AirHockey.HockeyGeometry;

namespace Olympiad.Bench.Balance.Bots.Games;

/// <summary>
/// Steers its striker with a finger, as on a touch screen or with the mouse. It reads where the puck is going a
/// reaction time ahead (its hand is that late); while the puck is away it stands guard in front of its own goal, on
/// the line to the puck; once the puck comes over it picks the far goal's corner away from the rival striker, gets
/// behind the puck on the line to it and strikes through, straight or off a side rail. Its aim is off by its skill's
/// error, drawn once a shot.
/// </summary>
public sealed class HockeyEyes(int player) : PlayerEyes(player)
{
    private const float GuardAhead = 160;       // canvas units in front of the goal
    private const float BehindPuck = 80;        // canvas units behind the puck to line up from
    private const float StrikePast = 90;        // canvas units past the puck the finger goes through
    private const float Lined = 70;             // canvas units off the line still counted as lined up
    private const float CornerX = GoalHalfWidth - PuckRadius - 20;
    private const float AimErrorScale = 1000;   // canvas units of aim error per unit of the skill's error

    // A player reads the puck's path only part of their reaction time ahead, so a fast puck still gets past them.
    private const float Anticipation = 0.5f;

    private float? _aimX;
    private bool _guarding;
    private int _misjudgedFrames;

    public override Want Look(BotSkill skill, System.Random random)
    {
        if (Ctrl_GameHockey.Instance is not { iniciado: true } match
            || (Player == 1 ? match.player2 : match.player1) is not { body: { } body, goPuck: { } puck, goPorteriaPropia: { } goal }
            || (Player == 1 ? match.player1 : match.player2) is not { body: { } rivalBody }
            || puck.GetComponent<Rigidbody2D>() is not { } puckBody)
        {
            _aimX = null;
            return Want.Nothing;
        }
        float unitsPerMetre = Camera.main.canvasUnitsPerWorldUnit;
        Vector2 striker = Camera.main.WorldToScreenPoint(body.position);
        Vector2 rival = Camera.main.WorldToScreenPoint(rivalBody.position);
        Vector2 centre = match.puck?.m_burstParent?.position ?? Vector3.zero;
        Vector2 goalAt = goal.position;
        Vector2 puckAt = puck.transform.position;
        bool away = Player == 1 ? puckAt.y > centre.y : puckAt.y < centre.y;
        if (away != _guarding)
        {
            // Each time the puck changes halves the player judges its pace afresh, off by their timing error.
            _guarding = away;
            _misjudgedFrames = random.Next(-skill.TimingErrorFrames, skill.TimingErrorFrames + 1);
        }
        float lead = Anticipation * (float)skill.ReactionSeconds + _misjudgedFrames / 60f;
        var ahead = Ahead(puckAt, puckBody.velocity * unitsPerMetre, lead, centre);
        bool ownHalf = Player == 1 ? ahead.y < centre.y : ahead.y > centre.y;
        if (!ownHalf)
        {
            _aimX = null;
            return Finger(goalAt + (ahead - goalAt).normalized * GuardAhead, centre);
        }
        if (_aimX is null)
        {
            // The corner on the far side of the rival striker, as seen now: straight at it, or every other shot off
            // the side rail on that side, where a guard on the line to the puck is caught out by the bounce.
            float open = rival.x > centre.x ? -1 : 1;
            float corner = open * CornerX + (float)(random.NextDouble() * 2 - 1) * skill.AimError * AimErrorScale;
            float rail = open * (FieldHalfWidth - PuckRadius);
            _aimX = random.Next(2) == 0 ? corner : 2 * rail - corner;
        }
        var shotAt = new Vector2(centre.x + _aimX.Value, 2 * centre.y - goalAt.y);
        var through = (shotAt - ahead).normalized;
        var fromPuck = striker - ahead;
        bool behind = Vector2.Dot(fromPuck, through) < 0;
        float offLine = MathF.Abs(fromPuck.x * through.y - fromPuck.y * through.x);
        if (behind && offLine < Lined)
        {
            return Finger(ahead + through * StrikePast, centre);
        }
        // Round the puck on the striker's side, never through it towards its own goal.
        var side = new Vector2(-through.y, through.x);
        float sign = Vector2.Dot(fromPuck, side) >= 0 ? 1 : -1;
        var behindPoint = ahead - through * BehindPuck;
        return Finger(behind ? behindPoint : behindPoint + side * sign * (PuckRadius + StrikerRadius), centre);
    }

    // The finger stays on its own half, clear of the band round the centre line where it would not take hold.
    private Want Finger(Vector2 at, Vector2 centre)
    {
        float clear = Ctrl_HockeyPlayer.CentreBandHalfHeight + 10;
        float y = Player == 1 ? MathF.Min(at.y, centre.y - clear) : MathF.Max(at.y, centre.y + clear);
        return Want.Pointing(new Vector2(at.x, y));
    }

    // Where the puck will be, bounced off the side rails, as a player's eye follows it.
    private static Vector2 Ahead(Vector2 at, Vector2 velocity, float seconds, Vector2 centre)
    {
        var next = at + velocity * seconds;
        float edge = FieldHalfWidth - PuckRadius;
        float x = next.x - centre.x;
        for (int i = 0; i < 3 && MathF.Abs(x) > edge; i++)
        {
            x = MathF.Sign(x) * 2 * edge - x;
        }
        float y = Math.Clamp(next.y - centre.y, -FieldHalfHeight + PuckRadius, FieldHalfHeight - PuckRadius);
        return new Vector2(centre.x + x, centre.y + y);
    }
}
