using Xunit.Abstractions;

[assembly: TestCollectionOrderer("Podium.Game.Tests.LongRunningFirst", "Podium.Game.Tests")]

namespace Podium.Game.Tests;

/// <summary>A test class that plays many or long matches, so its tests take seconds rather than milliseconds.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunsLongAttribute : Attribute;

/// <summary>
/// Starts the test classes marked <see cref="RunsLongAttribute"/> before all others. Classes run side by side,
/// one a core; a long class that happened to start last would leave the whole run waiting on it alone, while
/// started first it runs beside the many quick ones.
/// </summary>
public sealed class LongRunningFirst : ITestCollectionOrderer
{
    /// <summary>How the test framework names the collection it makes for a class that names none.</summary>
    private const string PerClassCollection = "Test collection for ";

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections.OrderBy(c => RunsLong(c) ? 0 : 1);

    private static bool RunsLong(ITestCollection collection)
    {
        var type = collection.CollectionDefinition ?? ClassOf(collection);
        return type != null && type.GetCustomAttributes(typeof(RunsLongAttribute)).Any();
    }

    private static ITypeInfo ClassOf(ITestCollection collection) =>
        collection.DisplayName.StartsWith(PerClassCollection, StringComparison.Ordinal)
            ? collection.TestAssembly.Assembly.GetType(collection.DisplayName[PerClassCollection.Length..])
            : null;
}
