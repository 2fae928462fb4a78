using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestCollectionOrderer("Olympiad.Desktop.Tests.Support.LongRunsFirst", "Olympiad.Desktop.Tests")]

namespace Olympiad.Desktop.Tests.Support;

/// <summary>Marks a collection of tests that take much longer than the rest, so the run starts it first.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class LongRunAttribute : Attribute;

/// <summary>
/// Starts the long-running collections first, then the rest in xunit's own order: the classes run side by side, so
/// the whole run lasts about as long as its longest class only if that one does not start last.
/// </summary>
public sealed class LongRunsFirst : ITestCollectionOrderer
{
    private readonly DefaultTestCollectionOrderer _default = new();

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        _default.OrderTestCollections(testCollections).OrderBy(collection => IsLong(collection) ? 0 : 1);

    private static bool IsLong(ITestCollection collection) =>
        collection.CollectionDefinition?.GetCustomAttributes(typeof(LongRunAttribute).AssemblyQualifiedName).Any() == true;
}

/// <summary>The whole Olympics run: two passes through seven games.</summary>
[CollectionDefinition(Name), LongRun]
public sealed class OlympicsRunCollection
{
    public const string Name = "Olympics run";
}

/// <summary>The ad runs: ads load in real time, so these runs keep to it.</summary>
[CollectionDefinition(Name), LongRun]
public sealed class AdRunsCollection
{
    public const string Name = "Ad runs";
}

/// <summary>Every game played ten seconds in real time, twice over: for one player and for two.</summary>
[CollectionDefinition(Name), LongRun]
public sealed class EveryGameRunsCollection
{
    public const string Name = "Every game runs";
}
