namespace Olympiad.Reliability.Fuzzing;

/// <summary>What the inputs of one kind did: how many ran, crashed or hung, and where the failing ones were written.</summary>
public sealed record FuzzResult(string Name, int Inputs, int Crashes, int Hangs, IReadOnlyList<string> Failures)
{
    public bool Clean => Crashes == 0 && Hangs == 0;

    public override string ToString() => $"{Name,-22} {Inputs,7} inputs {Crashes,5} crashes {Hangs,5} hangs";
}
