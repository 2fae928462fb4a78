/*
 * Runs the fuzzing tools on a small scale: each real target with mutated inputs, the runner
 * against a target built to fail, and the mutator for repeatability. A test gets its own temporary
 * folder for work files and failing inputs, and Dispose releases it afterwards.
 */
using Olympiad.Game.Tests.Services;
using Olympiad.Reliability.Fuzzing;

namespace Olympiad.Game.Tests.Reliability;

/// <summary>The short form of the fuzz run (the bench's --fuzz runs the long one): a few hundred inputs of each kind.</summary>
[Collection(GameCollection.Name)]
public sealed class FuzzTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Only the names are taken from these targets, as test data; the test builds them again over
    /// its own folder and picks one by name.
    /// </summary>
    public static TheoryData<string> Kinds => new(FuzzTargets.All(Path.GetTempPath()).Select(target => target.Name));

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Mutated_real_inputs_neither_crash_nor_hang(string kind)
    {
        var target = FuzzTargets.All(_folder.File("work")).Single(target => target.Name == kind);

        // The fixed seed lets a failing run be repeated with the same inputs.
        var result = new FuzzRunner(_folder.File("failures"), seed: 7).Run(target, inputs: 300);

        Assert.True(result.Clean, $"{result}: {string.Join(", ", result.Failures)}");
        Assert.Equal(300, result.Inputs);
    }

    [Fact]
    public void The_runner_counts_crashes_and_hangs_and_writes_each_failing_input_out()
    {
        // One seed for each outcome: 1 returns, 2 throws, and 3 sleeps for 2 s, well past the 300
        // ms deadline. With three inputs the expected counts need each seed to be run once,
        // unchanged.
        var target = new FuzzTarget("trap", [[1], [2], [3]], bytes =>
        {
            switch (bytes[0])
            {
                case 2: throw new InvalidOperationException("crashed on 2");
                case 3: Thread.Sleep(TimeSpan.FromSeconds(2)); break;
            }
        })
        { Deadline = TimeSpan.FromMilliseconds(300) };

        var result = new FuzzRunner(_folder.File("failures"), seed: 7).Run(target, inputs: 3);

        Assert.Equal((3, 1, 1), (result.Inputs, result.Crashes, result.Hangs));
        // Failures are listed in the order met, the crash before the hang, and a text file of the
        // same name holds the crash's message.
        Assert.Equal([2], File.ReadAllBytes(result.Failures[0]));
        Assert.Contains("crashed on 2", File.ReadAllText(Path.ChangeExtension(result.Failures[0], ".txt")), StringComparison.Ordinal);
        Assert.Equal([3], File.ReadAllBytes(result.Failures[1]));
    }

    [Fact]
    public void The_same_seed_makes_the_same_inputs()
    {
        byte[][] seeds = [SeedPictures.Jpeg8x8(), SeedPictures.Png(4, 3)];

        var first = new ByteMutator(5);
        var second = new ByteMutator(5);

        for (int i = 0; i < 50; i++)
        {
            // Both mutators advance in step, so this compares whole sequences by content, not just
            // the first input.
            Assert.Equal(first.Next(seeds), second.Next(seeds));
        }
    }
}
