namespace Olympiad.Reliability.Fuzzing;

/// <summary>
/// Feeds each target its seeds as they are, then seeded mutations of them, one input at a time under a deadline.
/// An input that throws is a crash and one that outlives its deadline a hang; each is written to the failures folder
/// with what it did, so it can be run again by hand.
/// </summary>
public sealed class FuzzRunner(string failuresFolder, int seed = 1)
{
    /// <summary>A kind stops once this many inputs hang: each leaves a thread spinning that cannot be stopped.</summary>
    public const int MaxHangsPerKind = 4;

    public FuzzResult Run(FuzzTarget target, int inputs)
    {
        var mutator = new ByteMutator(seed ^ StableHash(target.Name));
        int crashes = 0, hangs = 0, ran = 0;
        var failures = new List<string>();
        for (int index = 0; index < inputs && hangs < MaxHangsPerKind; index++)
        {
            byte[] input = index < target.Seeds.Count ? target.Seeds[index] : mutator.Next(target.Seeds);
            ran++;
            var check = Task.Run(() => target.Check(input));
            bool ended;
            try
            {
                ended = check.Wait(target.Deadline);
            }
            catch (AggregateException failure)
            {
                crashes++;
                failures.Add(Keep(target, index, input, "crash", failure.InnerException?.ToString() ?? failure.ToString()));
                continue;
            }
            if (!ended)
            {
                hangs++;
                failures.Add(Keep(target, index, input, "hang", $"still running after {target.Deadline.TotalSeconds} s"));
            }
        }
        return new FuzzResult(target.Name, ran, crashes, hangs, failures);
    }

    private string Keep(FuzzTarget target, int index, byte[] input, string what, string detail)
    {
        Directory.CreateDirectory(failuresFolder);
        string path = Path.Combine(failuresFolder, $"{target.Name}-{index}-{what}.bin");
        File.WriteAllBytes(path, input);
        File.WriteAllText(Path.ChangeExtension(path, ".txt"), detail);
        return path;
    }

    // The same on every run and machine, unlike string.GetHashCode.
    private static int StableHash(string text)
    {
        int hash = 17;
        foreach (char c in text)
        {
            hash = unchecked((hash * 31) + c);
        }
        return hash;
    }
}
