using Olympiad.Engine;
using Olympiad.Game.Games.Diving;
using Olympiad.Game.Shell.Match;

namespace Olympiad.Bench.Balance.Bots.Games;

/// <summary>
/// Enters the row it was shown, arrow by arrow, each after seeing the last one light; a less able player recalls an
/// arrow wrong more often (a frame of timing error is a 1.5 % chance per arrow). When the players sit across the screen
/// player 2's pad is turned, so each of its buttons answers to the arrow key pointing its way on the monitor.
/// </summary>
public sealed class DivingEyes(int player) : PlayerEyes(player)
{
    private int _entered = -1;

    public override Want Look(BotSkill skill, System.Random random)
    {
        if (DI_GameManager.Instance is not { } dive || dive.m_buttons[Player - 1] is not { activeInHierarchy: true })
        {
            _entered = -1;
            return Want.Nothing;
        }
        var model = Player == 1 ? dive.m_P1_sequenceModel : dive.m_P2_sequenceModel;
        int done = (Player == 1 ? dive.m_P1_sequence : dive.m_P2_sequence).Count;
        if (done >= model.Count || done == _entered)
        {
            return Want.Nothing;
        }
        _entered = done;
        var arrow = random.NextDouble() < skill.TimingErrorFrames * 0.015 ? (DI_ARROW)(((int)model[done] + 1) % 4) : model[done];
        bool turned = Player == 2 && MatchSeating.TopTurned;
        return Want.Press(Key(turned ? DI_GameManager.GetOpposite(arrow) : arrow));
    }

    private KeyCode Key(DI_ARROW arrow) => arrow switch
    {
        DI_ARROW.LEFT => Keys.Left[0],
        DI_ARROW.UP => Keys.Up[0],
        DI_ARROW.RIGHT => Keys.Right[0],
        _ => Keys.Down[0],
    };
}
