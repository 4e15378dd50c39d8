using Podium.Game.Tests.Games;
using Podium.Game.Tests.Games.KY;
using Podium.Game.Tests.Games.SU;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Podium.Game.Tests;

public class LongRunningFirstTests
{
    /// <summary>The collections the test framework itself makes for these classes, one a class.</summary>
    private static List<ITestCollection> CollectionsOf(params Type[] classes)
    {
        var assembly = new TestAssembly(Reflector.Wrap(typeof(LongRunningFirstTests).Assembly));
        var factory = new CollectionPerClassTestCollectionFactory(assembly, new NullMessageSink());
        return classes.Select(c => factory.Get(Reflector.Wrap(c))).ToList();
    }

    /// <summary>The orderer finds a class by the name the framework gives its collection; a change of that name would quietly undo the order.</summary>
    [Fact]
    public void Classes_marked_as_long_come_before_unmarked_ones_in_the_frameworks_own_collections()
    {
        var collections = CollectionsOf(typeof(LongRunningFirstTests), typeof(KY_DifficultyTests), typeof(SU_MatchTests), typeof(TopSeatAloneTests));
        var ordered = new LongRunningFirst().OrderTestCollections(collections).ToList();
        Assert.Equal(new[] { collections[1], collections[3], collections[0], collections[2] }, ordered);
    }
}
