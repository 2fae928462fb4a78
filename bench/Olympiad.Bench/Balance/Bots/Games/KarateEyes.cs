using Olympiad.Game.Games.Karate;

namespace Olympiad.Bench.Balance.Bots.Games;

/// <summary>Picks one of the three signs at random as each exchange opens, as a person with no tell to read would.</summary>
public sealed class KarateEyes(int player) : PlayerEyes(player)
{
    private bool _picked;

    public override Want Look(BotSkill skill, System.Random random)
    {
        if (KA_GameManager.Instance is not { Finished: false, fight.gameObject.activeSelf: true })
        {
            _picked = false;
            return Want.Nothing;
        }
        if (_picked)
        {
            return Want.Nothing;
        }
        _picked = true;
        int sign = random.Next(3);
        return Want.Press(RowKey(Player == 1 ? sign : 2 - sign));
    }
}
