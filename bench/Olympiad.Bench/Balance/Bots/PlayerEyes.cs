using Olympiad.Engine;

namespace Olympiad.Bench.Balance.Bots;

/// <summary>
/// How one player reads one game: each frame it looks at what the screen shows (the ball, the marker, the rival's
/// lunge) and says what a person would mean to do about it. The hand adds the person's slowness and errors.
/// </summary>
public abstract class PlayerEyes(int player)
{
    /// <summary>1 at the bottom of the screen, 2 at the top.</summary>
    public int Player => player;

    protected PlayerKeys Keys => KeyMap.ForPlayer(player);

    /// <summary>The player's action key (Space or Enter).</summary>
    protected KeyCode Action => Keys.Action[0];

    protected KeyCode SecondAction => Keys.SecondAction[0];

    /// <summary>The key of the row's button at <paramref name="index"/>, counted from the player's left.</summary>
    protected KeyCode RowKey(int index) => Keys.Row(index)[0];

    public abstract Want Look(BotSkill skill, System.Random random);
}
