/*
 * Runs the game as a process of its own with --records and checks the exit code and the printed
 * text. The records file is looked for beside the path given to --prefs, so each test points that
 * at its own scratch folder, one holding a records.json and one empty.
 */
using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Hosting;

/// <summary>--records reads the records file beside the preferences and prints it, with no display at all.</summary>
public sealed class RecordsCommandTests
{
    [Fact]
    public void The_records_print_as_a_table_of_levels_totals_and_bests()
    {
        string folder = ScratchFolders.New("records");
        // ATHLETICS has counts on two levels and a best time without a level; LONG_JUMP has no
        // level at all, so its row shows a dash.
        File.WriteAllText(Path.Combine(folder, "records.json"), """
            {"ATHLETICS.1P.EASY.wins": 2, "ATHLETICS.1P.HARD.losses": 1, "ATHLETICS.1P.best": 12.5,
             "LONG_JUMP.2P.draws": 1, "OLYMPICS.1P.runs": 1, "OLYMPICS.1P.medals": 1, "OLYMPICS.1P.bestTally": 6}
            """);

        var run = GameProcess.Run(["--records", "--prefs", Path.Combine(folder, "prefs.json")], display: null);

        Assert.Equal(0, run.ExitCode);
        Assert.Contains("Athletics      1P      EASY           2       0      0", run.Output, StringComparison.Ordinal);
        // The "all" row adds up the levels, 2 wins from EASY and 1 loss from HARD, and carries the
        // best time.
        Assert.Contains("Athletics      1P      all            2       1      0  12.50 s (best time)", run.Output, StringComparison.Ordinal);
        Assert.Contains("Long Jump      2P      -              0       0      1  -", run.Output, StringComparison.Ordinal);
        Assert.Contains("1P          1       1         6/7", run.Output, StringComparison.Ordinal);
        // A game with no key in the file gets no row.
        Assert.DoesNotContain("Sumo", run.Output, StringComparison.Ordinal);
        Assert.False(File.Exists(Path.Combine(folder, "prefs.json")), "printing writes nothing");
    }

    [Fact]
    public void A_fresh_player_is_told_there_are_no_records_yet()
    {
        var run = GameProcess.Run(["--records", "--prefs", Path.Combine(ScratchFolders.New("records"), "prefs.json")], display: null);

        Assert.Equal(0, run.ExitCode);
        Assert.Contains("No records yet", run.Output, StringComparison.Ordinal);
    }
}
