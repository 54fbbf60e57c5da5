using Xunit.Abstractions;

// There is one game loop per process, so tests run one at a time, and always in the same order.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
[assembly: TestCollectionOrderer("KVR.Tests.ByName", "Orbkins.Tests")]

namespace KVR.Tests;

public sealed class ByName : ITestCollectionOrderer
{
    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections.OrderBy(collection => collection.DisplayName, StringComparer.Ordinal);
}
