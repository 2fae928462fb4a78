using Olympiad.Engine;
using Olympiad.Game.Games.Swimming;
using Olympiad.Game.Shell;
using static Olympiad.Game.Tests.Swimming.SwimmingRig;

namespace Olympiad.Game.Tests.Swimming;

[Collection(GameCollection.Name)]
public sealed class ResultWindowTests
{
    private const float Slack = 1.5f / 60;

    public enum Window
    {
        Win,
        Lose,
        Olympics,
    }

    private static GameObject WindowObject(Window window) => window switch
    {
        Window.Win => Race.m_winWindow!,
        Window.Lose => Race.m_loseWindow!,
        _ => Race.m_winOlympicsWindow!,
    };

    [Theory]
    [InlineData(PlayerAmount.ONE_PLAYER, GameModes.SINGLE_GAME, 1, Window.Win, Difficulty.HARD)]
    [InlineData(PlayerAmount.ONE_PLAYER, GameModes.SINGLE_GAME, 2, Window.Lose, Difficulty.EASY)]
    [InlineData(PlayerAmount.TWO_PLAYERS, GameModes.SINGLE_GAME, 2, Window.Win, Difficulty.NORMAL)]
    [InlineData(PlayerAmount.TWO_PLAYERS, GameModes.SINGLE_GAME, 1, Window.Win, Difficulty.NORMAL)]
    [InlineData(PlayerAmount.ONE_PLAYER, GameModes.OLYMPICS, 2, Window.Olympics, Difficulty.EASY)]
    [InlineData(PlayerAmount.TWO_PLAYERS, GameModes.OLYMPICS, 1, Window.Olympics, Difficulty.NORMAL)]
    public void TheRaceEndsWithItsModesWindowAMomentAfterTheWall(PlayerAmount players, GameModes mode, int winner,
        Window window, Difficulty levelAfter)
    {
        using var rig = new SwimmingRig(players, mode, Difficulty.NORMAL, tune: ShortPool);
        if (mode == GameModes.OLYMPICS)
        {
            Assert.True(Race.IsTutoActive());
            rig.Host.PressKey(KeyCode.Space);
        }
        rig.UntilRace();

        if (winner == 1 || players == PlayerAmount.TWO_PLAYERS)
        {
            rig.SwimToTheEnd(winner);
        }
        else
        {
            rig.Host.RunUntil(() => Race.m_state == SW_STATE.END, what: "the CPU reaches the wall");
        }
        float finished = Time.time;
        var shown = WindowObject(window);
        rig.Host.RunUntil(() => shown.activeSelf, what: $"the {window} window");

        Assert.InRange(Time.time - finished, SW_GameManager.ResultWindowDelaySeconds - Slack, SW_GameManager.ResultWindowDelaySeconds + Slack);
        Assert.Equal(winner == 1 ? new Vector2Int(1, 0) : new Vector2Int(0, 1), new Vector2Int(Race.m_p1Score, Race.m_p2Score));
        Assert.Equal(levelAfter, Run.GetDifficulty(OlympicGames.SWIMMING));
        Assert.All(Enum.GetValues<Window>().Where(other => other != window), other => Assert.False(WindowObject(other).activeSelf));
        Assert.All(Race.m_trackmanagers, lane => Assert.False(lane!.m_isMoving));
        Assert.All(Race.m_trackmanagers, lane => Assert.False(lane!.m_player!.IsSwimmming()));
        if (mode == GameModes.OLYMPICS)
        {
            Assert.Equal(winner == 1 ? (1, 0) : (0, 1), (Run.m_P1_OlympicScore, Run.m_P2_OlympicScore));
            Assert.Equal([winner - 1], Run.m_olympicsResults);
        }
    }
}
