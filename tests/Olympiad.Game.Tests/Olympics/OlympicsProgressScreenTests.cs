/*
 * Checks the Olympics progress screen, which shows one marker per game of the run. The tests put a
 * run and its results straight into the game manager, load the scene without playing matches, and
 * compare the children showing on each marker. A second test opens the screen with no run and
 * expects it to stay put.
 */
using Olympiad.Game.Audio;
using Olympiad.Game.Frontend.Olympics;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Tests.Olympics;

[Collection(GameCollection.Name)]
public sealed class OlympicsProgressScreenTests
{
    /// <summary>
    /// The marks are child positions within a marker. MarksShown returns them in ascending order,
    /// so the expected arrays must be ascending too.
    /// </summary>
    private const int Lane = 0;
    private const int Game = 3;
    private const int P1 = OlympicsMenuController.WonByPlayer1Mark;
    private const int P2 = OlympicsMenuController.WonByPlayer2Mark;
    private const int Next = OlympicsMenuController.NextGameMark;
    private const int Complete = OlympicsMenuController.RunCompleteMark;

    /// <summary>
    /// A result of 0 is a win for player 1, and 1 for player 2. The last row has eight results for
    /// seven markers: the extra one must show nowhere.
    /// </summary>
    public static TheoryData<int[], int[][]> Results => new()
    {
        { [], [[Lane, Game, Next], [Lane, Game], [Lane, Game], [Lane, Game], [Lane, Game], [Lane, Game], [Lane, Game]] },
        { [0, 1, 0], [[Lane, P1, Game], [Lane, P2, Game], [Lane, P1, Game], [Lane, Game, Next], [Lane, Game], [Lane, Game], [Lane, Game]] },
        { [1, 1, 0, 0, 1, 0, 1], [[Lane, P2, Game], [Lane, P2, Game], [Lane, P1, Game], [Lane, P1, Game], [Lane, P2, Game], [Lane, P1, Game], [Lane, P2, Game, Complete]] },
        { [0, 0, 0, 0, 0, 0, 0, 1], [[Lane, P1, Game], [Lane, P1, Game], [Lane, P1, Game], [Lane, P1, Game], [Lane, P1, Game], [Lane, P1, Game], [Lane, P1, Game, Complete]] },
    };

    [Theory]
    [MemberData(nameof(Results))]
    public void EachMarkerShowsWhoWonItsGameAndTheNextGameOrTheEndOfTheRunIsMarked(int[] results, int[][] marks)
    {
        using var rig = new OlympicsRig();
        var run = OlympicsRig.Run;
        Assert.True(run.CreateOlympics());
        run.m_olympicsResults = [.. results];
        // The index is capped at the number of games: three results give 3, the fourth game, while
        // eight give 7, the end of the run.
        run.m_currentOlympicModeGameIndex = Math.Min(results.Length, GameManager.OlympicsGameCount);

        rig.Host.LoadScene(GameManager.OlympicsMenuScene);
        rig.Host.Step();

        Assert.Equal(marks, OlympicsRig.Progress.olymPicPoints.Select(OlympicsRig.MarksShown));
        Assert.Equal(OlympicsSounds.ProgressMusic, AudioManager.Instance!.musicSource_!.clip);
    }

    [Fact]
    public void OpenedWithNoRunDrawnThePlayButtonIsOffAndNothingStarts()
    {
        using var rig = new OlympicsRig();

        rig.Host.LoadScene(GameManager.OlympicsMenuScene);
        rig.Host.Step();
        // Tries both ways to start, the key and the direct call, then allows 1.5 seconds for a
        // scene change to show.
        rig.Host.PressKey(Engine.KeyCode.Space);
        OlympicsRig.Progress.GoToNextOlympicGame();
        rig.Host.StepSeconds(1.5);

        Assert.Equal(GameManager.OlympicsMenuScene, rig.ActiveScene);
        Assert.False(rig.Host.Get<Engine.Button>("Canvas/Content/Play").interactable);
    }
}
