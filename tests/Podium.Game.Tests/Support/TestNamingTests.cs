/*
 * Searches the test assembly by reflection and fails with the names of public instance tests that
 * lack an underscore.
 */
using System.Reflection;

namespace Podium.Game.Tests;

public class TestNamingTests
{
    /// <summary>Tests read as sentences about the fault they catch: words joined by underscores, "Like_this_one".</summary>
    [Fact]
    public void Every_test_is_named_as_a_sentence_with_underscores()
    {
        // TheoryAttribute derives from FactAttribute, so theories count too; DeclaredOnly lists an
        // inherited test only under its declaring class.
        var offending = typeof(TestNamingTests).Assembly.GetTypes()
            .SelectMany(t => t.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            .Where(m => m.GetCustomAttributes<FactAttribute>().Any() && !m.Name.Contains('_'))
            .Select(m => $"{m.DeclaringType.Name}.{m.Name}").ToList();
        Assert.True(offending.Count == 0,
            $"Name these tests as sentences with underscores (A_press_counts_at_key_down): {string.Join(", ", offending)}");
    }
}
