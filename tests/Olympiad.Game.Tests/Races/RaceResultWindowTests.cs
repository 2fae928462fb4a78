using System.Globalization;
using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;
using Olympiad.Game.Shell.Windows;

namespace Olympiad.Game.Tests.Races;

public enum RaceWindow
{
    Win,
    Lose,
    Olympics,
}

/// <summary>
/// How a race to the line ends, the same in every race game: at the normal level one side wins, and a moment after the
/// line its mode's window shows alone, the point goes to the winner, the level moves on and an Olympics counts the
/// result. Each race game's tests say how its race opens, starts and is finished.
/// </summary>
public abstract class RaceResultWindowTests<TRig, TRace, TState>
    where TRig : IRaceRig
    where TRace : StandardGameManager<TRace, TState>
    where TState : struct, Enum
{
    private const float Slack = 1.5f / 60;
    private const float Delay = StandardGameManager<TRace, TState>.ResultWindowDelaySeconds;

    private static TRace Race => StandardGameManager<TRace, TState>.Instance ?? throw new InvalidOperationException("No race is running.");

    private static bool Ended => EqualityComparer<TState>.Default.Equals(Race.m_state, Enum.GetValues<TState>().Max());

    protected abstract OlympicGames Game { get; }

    protected abstract TRig Open(PlayerAmount players, GameModes mode);

    /// <summary>What else the game leaves settled once its window shows.</summary>
    protected virtual void AssertSettled(TRace race)
    {
    }

    /// <summary>Only the winner ran the race through: the window shows the winner's time, in seconds, in their colour.</summary>
    private static void AssertWinnersTime(ResultWindow window, int winner, float raced)
    {
        var measured = (IMeasuredResults)Race;
        Assert.Null(measured.Measured(2 - winner));
        var time = measured.Measured(winner - 1)!.Value;
        Assert.Equal(MeasureUnit.Seconds, time.Unit);
        Assert.InRange(time.Value, raced - Slack, raced + Slack);
        string colour = winner == 1 ? "#E63946" : "#2F6FE4";
        Assert.Equal($"<color={colour}>{time.Value.ToString("F2", CultureInfo.InvariantCulture)} s</color>", window.m_measuredText!.text);
    }

    private static GameObject WindowObject(RaceWindow window) => window switch
    {
        RaceWindow.Win => Race.m_winWindow!,
        RaceWindow.Lose => Race.m_loseWindow!,
        _ => Race.m_winOlympicsWindow!,
    };

    [Theory]
    [InlineData(PlayerAmount.ONE_PLAYER, GameModes.SINGLE_GAME, 1, RaceWindow.Win, Difficulty.HARD)]
    [InlineData(PlayerAmount.ONE_PLAYER, GameModes.SINGLE_GAME, 2, RaceWindow.Lose, Difficulty.EASY)]
    [InlineData(PlayerAmount.TWO_PLAYERS, GameModes.SINGLE_GAME, 2, RaceWindow.Win, Difficulty.NORMAL)]
    [InlineData(PlayerAmount.TWO_PLAYERS, GameModes.SINGLE_GAME, 1, RaceWindow.Win, Difficulty.NORMAL)]
    [InlineData(PlayerAmount.ONE_PLAYER, GameModes.OLYMPICS, 2, RaceWindow.Olympics, Difficulty.EASY)]
    [InlineData(PlayerAmount.TWO_PLAYERS, GameModes.OLYMPICS, 1, RaceWindow.Olympics, Difficulty.NORMAL)]
    public void TheRaceEndsWithItsModesWindowAMomentAfterTheLine(PlayerAmount players, GameModes mode, int winner,
        RaceWindow window, Difficulty levelAfter)
    {
        using var rig = Open(players, mode);
        var host = rig.Host;
        if (mode == GameModes.OLYMPICS)
        {
            Assert.True(Race.IsTutoActive());
            host.PressKey(KeyCode.Space);
        }
        rig.UntilRace();
        float started = Time.time;

        if (winner == 1 || players == PlayerAmount.TWO_PLAYERS)
        {
            rig.FinishAs(winner);
        }
        else
        {
            host.RunUntil(() => Ended, what: "the CPU finishes");
        }
        float finished = Time.time;
        var shown = WindowObject(window);
        host.RunUntil(() => shown.activeSelf, what: $"the {window} window");

        Assert.InRange(Time.time - finished, Delay - Slack, Delay + Slack);
        var scores = default(Vector2Int);
        Race.GetScores(ref scores);
        Assert.Equal(winner == 1 ? new Vector2Int(1, 0) : new Vector2Int(0, 1), scores);
        var run = GameManager.Instance!;
        Assert.Equal(levelAfter, run.GetDifficulty(Game));
        Assert.All(Enum.GetValues<RaceWindow>().Where(other => other != window), other => Assert.False(WindowObject(other).activeSelf));
        AssertSettled(Race);
        AssertWinnersTime(shown.GetComponent<ResultWindow>()!, winner, finished - started);
        if (mode == GameModes.OLYMPICS)
        {
            Assert.Equal(winner == 1 ? (1, 0) : (0, 1), (run.m_P1_OlympicScore, run.m_P2_OlympicScore));
            Assert.Equal([winner - 1], run.m_olympicsResults);
        }
    }
}
