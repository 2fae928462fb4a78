using Olympiad.Engine;
using static Olympiad.Game.Games.AirHockey.HockeyGeometry;

namespace Olympiad.Game.Games.AirHockey;

/// <summary>
/// Two strikers guarding well can keep the goals shut for ever: after a spell of play without a goal the table opens
/// up, steadily, until someone scores: both goal mouths widen and the puck may go faster. Every goal sets both back.
/// </summary>
public sealed partial class Ctrl_GameHockey
{
    public const float OpenTableAfterSeconds = 12f;
    public const float OpenTableOverSeconds = 12f;

    /// <summary>Both goal mouths, the top one first.</summary>
    public HockeyGoalMouth[] m_mouths = [];

    /// <summary>The key hints on the end rails, where the posts go as the mouths widen: they fade out of the way.</summary>
    public CanvasGroup[] m_keyHints = [];

    /// <summary>Seconds of play since the last goal (or the first serve).</summary>
    public float m_scorelessSeconds;

    /// <summary>How far the table has opened up, from 0 (as usual) to 1 (mouths at their widest, the fastest puck).</summary>
    public float TableOpening => Mathf.Clamp01((m_scorelessSeconds - OpenTableAfterSeconds) / OpenTableOverSeconds);

    /// <summary>Canvas units from the middle of each goal mouth to its edge, now.</summary>
    public float GoalMouthHalfWidth => GoalHalfWidth + (WidestGoalHalfWidth - GoalHalfWidth) * TableOpening;

    private void OpenTable()
    {
        if (!iniciado)
        {
            return;
        }
        float before = TableOpening;
        m_scorelessSeconds += Time.deltaTime;
        if (TableOpening != before)
        {
            ShowTable();
        }
    }

    private void CloseTable()
    {
        m_scorelessSeconds = 0;
        ShowTable();
    }

    private void ShowTable()
    {
        float halfWidth = GoalMouthHalfWidth;
        foreach (var mouth in m_mouths)
        {
            mouth.Open(halfWidth);
        }
        // Gone before a widening post reaches them, a quarter of the way open.
        foreach (var hint in m_keyHints)
        {
            hint.alpha = Mathf.Clamp01(1 - 4 * TableOpening);
        }
        puck?.velMax = Ctrl_HockeyPuck.TopSpeed + (Ctrl_HockeyPuck.FastestTopSpeed - Ctrl_HockeyPuck.TopSpeed) * TableOpening;
    }
}
