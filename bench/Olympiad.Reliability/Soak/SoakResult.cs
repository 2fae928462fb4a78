namespace Olympiad.Reliability.Soak;

/// <summary>
/// What one soak saw: frames run, errors logged, exceptions that escaped a frame, matches that stopped moving, the
/// result windows reached and how often the monkey walked out of the match.
/// </summary>
public sealed record SoakResult(string Name, int Frames, int Errors, int Crashes, int StuckMatches, int ResultWindows, int LeftTheMatch,
    IReadOnlyList<string> FirstProblems)
{
    public bool Clean => Errors == 0 && Crashes == 0 && StuckMatches == 0;

    public override string ToString() =>
        $"{Name,-22} {Frames,8} frames {Errors,4} errors {Crashes,4} crashes {StuckMatches,3} stuck {ResultWindows,5} result windows {LeftTheMatch,5} left";
}
