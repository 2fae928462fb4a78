using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Games.Shared;

namespace Olympiad.Game.Games.Shared.Racing;

/// <summary>
/// The CPU runner: it presses at one fixed rhythm chosen by the game's stored difficulty, counted from the moment
/// its lane's target speed was last set. It does not watch the other runner and draws no random numbers.
/// </summary>
public sealed class RhythmPresser : Component
{
    public bool m_IAplaying;

    /// <summary>Seconds after the lane's last target setting before the next press.</summary>
    public float m_nextIAClick;

    private float[] _pressRates = [];
    private OlympicGames _game;

    /// <summary>
    /// Starts pressing with the interval <paramref name="pressRates"/> gives for <paramref name="game"/>'s stored
    /// difficulty (0 = very easy). A level outside the table takes the nearest entry.
    /// </summary>
    public void StartIA(float[] pressRates, OlympicGames game)
    {
        _pressRates = pressRates;
        _game = game;
        m_IAplaying = true;
        m_nextIAClick = CurrentRate();
    }

    /// <summary>
    /// One physics tick: true when a press is due, <paramref name="lastSpeedSet"/> being the game time the lane's
    /// target was last set; the interval is then read again for the next press.
    /// </summary>
    public bool ShouldPress(float lastSpeedSet)
    {
        if (!m_IAplaying || Time.time - lastSpeedSet < m_nextIAClick)
        {
            return false;
        }
        m_nextIAClick = CurrentRate();
        return true;
    }

    public void StopIA() => m_IAplaying = false;

    private float CurrentRate()
    {
        if (_pressRates.Length == 0)
        {
            return float.PositiveInfinity;
        }
        return CpuLevel.Pick(_game, _pressRates);
    }
}
