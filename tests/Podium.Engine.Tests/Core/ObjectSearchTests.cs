/*
 * Checks that searching by type gives the right objects after the tree has changed, even when the
 * same search was made before. Each row of Changes holds one change and the marker names expected
 * after it. The test builds a small tree, searches it for both types, applies the change, and
 * searches again.
 */
using Podium.Engine;

namespace Podium.Engine.Tests.Core;

/// <summary>Searches by type are remembered between changes of the tree; every change shows in the next search of any type.</summary>
public class ObjectSearchTests
{
    public sealed class Marker : Behaviour { }
    public sealed class Other : Behaviour { }

    public sealed class Tree
    {
        public GameObject Root, Child, Spare;
    }

    /// <summary>
    /// Every change leaves the one Other on the spare object in place and active, so the count of
    /// Other stays 1 throughout. Moving the child under the spare keeps the order root, child,
    /// because the spare comes after the root.
    /// </summary>
    public static TheoryData<string, Action<Tree>, string[]> Changes => new()
    {
        { "nothing changed", _ => { }, new[] { "root", "child" } },
        { "a marker is added", t => t.Spare.AddComponent<Marker>(), new[] { "root", "child", "spare" } },
        { "an object is deactivated", t => t.Child.SetActive(false), new[] { "root" } },
        { "an object is destroyed", t => GameObject.DestroyImmediate(t.Child), new[] { "root" } },
        { "a marked object moves under another", t => t.Child.transform.SetParent(t.Spare.transform), new[] { "root", "child" } },
        { "the unmarked root gets a marked child", t => new GameObject("late", t.Spare.transform).AddComponent<Marker>(), new[] { "root", "child", "late" } },
        { "a new object with a marker", t => new GameObject("new").AddComponent<Marker>(), new[] { "root", "child", "new" } },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_search_after_a_change_of_the_tree_sees_it_whichever_type_was_searched_for_before(string change, Action<Tree> apply, string[] markers)
    {
        using var t = new TestHost();
        var tree = new Tree();
        t.Load("S", _ =>
        {
            tree.Root = new GameObject("root");
            tree.Root.AddComponent<Marker>();
            tree.Child = new GameObject("child", tree.Root.transform);
            tree.Child.AddComponent<Marker>();
            tree.Spare = new GameObject("spare");
            tree.Spare.AddComponent<Other>();
        });
        // These two searches come before the change on purpose: they give the engine results to
        // remember, which would be out of date afterwards.
        Assert.Equal(2, t.Host.FindObjectsOfType<Marker>().Length);
        Assert.Single(t.Host.FindObjectsOfType<Other>());
        apply(tree);
        // Other is searched first, so a change noted as handled by this search must still show in
        // the Marker search that follows.
        Assert.Single(t.Host.FindObjectsOfType<Other>());
        // in the tree's order, as a walk of it finds them
        var found = t.Host.FindObjectsOfType<Marker>().Select(m => m.gameObject.name).ToArray();
        Assert.True(markers.SequenceEqual(found), $"after {change}: found {string.Join(", ", found)}");
    }
}
