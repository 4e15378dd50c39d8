/*
 * Checks the ClipCache, which keeps clips by name within a byte budget and drops the one least
 * recently asked for. Get takes a name and a function that makes the clip, and calls it only when
 * the name is not held. Most tests pass a Maker, whose list of made names shows which requests
 * missed.
 */
using Podium.Engine;

namespace Podium.Engine.Tests.Audio;

public class ClipCacheTests
{
    /// <summary>
    /// A float takes 4 bytes, so this is 256 samples.
    /// </summary>
    private const int SamplesPerKilobyte = 1024 / sizeof(float);

    private sealed class Maker
    {
        public readonly List<string> Made = new();

        public AudioClip Make(string name, int kilobytes)
        {
            Made.Add(name);
            return new AudioClip(name, new float[kilobytes * SamplesPerKilobyte]);
        }
    }

    [Fact]
    public void A_recipe_asked_again_within_the_budget_is_the_same_clip_made_once()
    {
        var cache = new ClipCache(maxBytes: 10 * 1024);
        var maker = new Maker();
        var first = cache.Get("a", n => maker.Make(n, 4));
        cache.Get("b", n => maker.Make(n, 4));

        Assert.Same(first, cache.Get("a", n => maker.Make(n, 4)));
        Assert.Equal(new[] { "a", "b" }, maker.Made);
        Assert.Equal(8 * 1024, cache.Bytes);
    }

    [Fact]
    public void Past_the_budget_the_clip_asked_for_longest_ago_is_let_go_and_made_again_when_asked_anew()
    {
        var cache = new ClipCache(maxBytes: 10 * 1024);
        var maker = new Maker();
        var a = cache.Get("a", n => maker.Make(n, 4));
        var b = cache.Get("b", n => maker.Make(n, 4));
        // asking for a again makes b the oldest
        cache.Get("a", n => maker.Make(n, 4));
        // A third 4 KB clip would make 12 KB against a budget of 10, so b goes and a and c stay.
        cache.Get("c", n => maker.Make(n, 4));

        Assert.Same(a, cache.Get("a", n => maker.Make(n, 4)));
        var madeAgain = cache.Get("b", n => maker.Make(n, 4));
        Assert.NotSame(b, madeAgain);
        // The second b shows it was dropped; a appears once because it was held throughout.
        Assert.Equal(new[] { "a", "b", "c", "b" }, maker.Made);
        Assert.True(cache.Bytes <= cache.MaxBytes);
    }

    [Fact]
    public void A_clip_larger_than_the_whole_budget_is_still_returned_and_goes_when_the_next_comes()
    {
        var cache = new ClipCache(maxBytes: 10 * 1024);
        var maker = new Maker();
        var huge = cache.Get("huge", n => maker.Make(n, 32));
        Assert.Equal(32 * SamplesPerKilobyte, huge.Samples.Length);
        Assert.Same(huge, cache.Get("huge", n => maker.Make(n, 32)));

        // Huge alone was over budget and was kept, but it goes as soon as another clip arrives,
        // leaving just 1 KB.
        cache.Get("small", n => maker.Make(n, 1));
        Assert.Equal(1024, cache.Bytes);
        Assert.NotSame(huge, cache.Get("huge", n => maker.Make(n, 32)));
    }

    [Fact]
    public void Keeping_a_clip_counts_its_size_without_rendering_its_samples()
    {
        var cache = new ClipCache(maxBytes: 10 * 1024);
        var renders = 0;
        var clip = cache.Get("recipe", n => new AudioClip(n, 2 * SamplesPerKilobyte, _ => renders++));

        // The size comes from the declared sample count, 512 × 4 bytes; rendering waits until
        // Samples is read.
        Assert.Equal(2 * 1024, cache.Bytes);
        Assert.Equal(0, renders);
        Assert.Equal(2 * SamplesPerKilobyte, clip.Samples.Length);
        Assert.Equal(1, renders);
    }
}
