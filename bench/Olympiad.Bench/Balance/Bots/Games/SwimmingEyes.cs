using Olympiad.Game.Games.Swimming;
using Olympiad.Game.Shell.Match;

namespace Olympiad.Bench.Balance.Bots.Games;

/// <summary>
/// Presses the colour the lane asks for, once for each new colour: the next one shows only after the press, so a
/// swimmer's pace is its reaction time. Player 2's row is turned when the players sit across the screen, and then
/// its buttons run the other way.
/// </summary>
public sealed class SwimmingEyes(int player) : PlayerEyes(player)
{
    // A press lost on the way (the lane locked as it landed) is made again once this many frames have shown nothing new.
    private const int LookAgainFrames = 30;

    private SW_Color? _answered;
    private int _sameFor;

    public override Want Look(BotSkill skill, System.Random random)
    {
        if (SW_GameManager.Instance is not { m_state: SW_STATE.GAME } race || race.m_trackmanagers[Player - 1] is not { } lane
            || race.m_buttonsCG[Player - 1] is not { } row)
        {
            return Want.Nothing;
        }
        if (!lane.m_isInteractable)
        {
            _answered = null;
            return Want.Nothing;
        }
        if (_answered == lane.m_markerColor && ++_sameFor < skill.ReactionFrames + LookAgainFrames)
        {
            return Want.Nothing;
        }
        _sameFor = 0;
        var buttons = row.transform.children.Select(child => child.gameObject.GetComponent<SW_Button>()).ToList();
        int index = buttons.FindIndex(button => button?.m_color == lane.m_markerColor);
        if (index < 0)
        {
            return Want.Nothing;
        }
        _answered = lane.m_markerColor;
        bool turned = Player == 2 && MatchSeating.TopTurned;
        return Want.Press(RowKey(turned ? buttons.Count - 1 - index : index));
    }
}
