using Olympiad.Engine;

namespace Olympiad.Game.Shell;

/// <summary>
/// The base of every mini-game's manager. The result and pause windows talk to a match only through these
/// operations, so they work unchanged in every game.
/// </summary>
public abstract class iGameManager : Behaviour
{
    /// <summary>The game's scores are decimals; the result windows then read <see cref="GetScoresFloat"/>.</summary>
    public bool m_floatScores;

    /// <summary>Player 1's score in x, player 2's in y.</summary>
    public virtual void GetScores(ref Vector2Int scores)
    {
    }

    public virtual void GetScoresFloat(ref Vector2 scores)
    {
    }

    public virtual void Unpause() => Time.timeScale = 1f;

    public virtual void Pause()
    {
    }

    public virtual void GoToMenu()
    {
    }

    public virtual bool IsTutoActive() => false;
}
