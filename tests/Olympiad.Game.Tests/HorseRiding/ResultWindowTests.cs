using Olympiad.Engine;
using Olympiad.Game.Games.HorseRiding;
using Olympiad.Game.Shell;
using static Olympiad.Game.Tests.HorseRiding.HorseRidingRig;

namespace Olympiad.Game.Tests.HorseRiding;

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
    [InlineData(PlayerAmount.ONE_PLAYER, GameModes.OLYMPICS, 2, Window.Olympics, Difficulty.EASY)]
    [InlineData(PlayerAmount.TWO_PLAYERS, GameModes.OLYMPICS, 1, Window.Olympics, Difficulty.NORMAL)]
    public void TheRaceEndsWithItsModesWindowAMomentAfterTheFinish(PlayerAmount players, GameModes mode, int winner,
        Window window, Difficulty levelAfter)
    {
        using var rig = new HorseRidingRig(players, mode, Difficulty.NORMAL, tune: ShortTrack);
        if (mode == GameModes.OLYMPICS)
        {
            Assert.True(Race.IsTutoActive());
            rig.Host.PressKey(KeyCode.Space);
        }
        rig.UntilRace();

        if (winner == 1 || players == PlayerAmount.TWO_PLAYERS)
        {
            rig.TapToTheEnd(winner, frames: 6);
        }
        else
        {
            rig.Host.RunUntil(() => Race.m_state == HR_STATE.END, what: "the CPU finishes");
        }
        float finished = Time.time;
        var shown = WindowObject(window);
        rig.Host.RunUntil(() => shown.activeSelf, what: $"the {window} window");

        Assert.InRange(Time.time - finished, HR_GameManager.ResultWindowDelaySeconds - Slack, HR_GameManager.ResultWindowDelaySeconds + Slack);
        Assert.Equal(winner == 1 ? new Vector2Int(1, 0) : new Vector2Int(0, 1), new Vector2Int(Race.m_p1Score, Race.m_p2Score));
        Assert.Equal(levelAfter, Run.GetDifficulty(OlympicGames.HORSE_RIDING));
        Assert.All(Enum.GetValues<Window>().Where(other => other != window), other => Assert.False(WindowObject(other).activeSelf));
        if (mode == GameModes.OLYMPICS)
        {
            Assert.Equal(winner == 1 ? (1, 0) : (0, 1), (Run.m_P1_OlympicScore, Run.m_P2_OlympicScore));
            Assert.Equal([winner - 1], Run.m_olympicsResults);
        }
    }
}
