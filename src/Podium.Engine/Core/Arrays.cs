namespace Podium.Engine;

/// <summary>
/// Arrays made item by item, for scene builders: what <c>Enumerable.Range(0, n).Select(f).ToArray()</c> and
/// <c>items.Select(f).ToArray()</c> make, through plain calls that the ahead-of-time compiler prepares. LINQ's
/// iterators over value types (a game's enumerations, tuples, numbers) are compiled only when first run, which a
/// scene's first visit paid for on its first frame.
/// </summary>
public static class Arrays
{
    /// <summary>The array of <paramref name="item"/>(0) … <paramref name="item"/>(count − 1).</summary>
    public static T[] Of<T>(int count, Func<int, T> item)
    {
        var made = new T[count];
        for (var i = 0; i < count; i++) made[i] = item(i);
        return made;
    }

    /// <summary><paramref name="item"/> of each of <paramref name="source"/>'s items, in order.</summary>
    public static TOut[] Map<TIn, TOut>(TIn[] source, Func<TIn, TOut> item) => Of(source.Length, i => item(source[i]));
}
