using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestCollectionOrderer("Quillmoot.Game.Tests.LongTestsFirst", "Quillmoot.Game.Tests")]

namespace Quillmoot.Game.Tests;

/// <summary>Starts the collections of long tests first, then the others, each group in the order of their names.</summary>
public sealed class LongTestsFirst : ITestCollectionOrderer
{
    public const string Mark = "long: ";

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> collections) =>
        collections
            .OrderBy(collection => collection.DisplayName.StartsWith(Mark, StringComparison.Ordinal) ? 0 : 1)
            .ThenBy(collection => collection.DisplayName, StringComparer.Ordinal);
}
