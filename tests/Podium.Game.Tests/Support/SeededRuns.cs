namespace Podium.Game.Tests;

/// <summary>
/// Independent seeded runs played side by side: each seed gets a game host of its own on a thread of its own
/// (the engine's current host and the game's statics are per thread and per host), so a test that plays many
/// matches for a rate takes the time of a few. The result is the same as one after the other. The threads are
/// the runs' own, not the pool's, which the services' start-up work needs.
/// </summary>
public static class SeededRuns
{
    /// <summary>How many of the seeds <paramref name="first"/> … <paramref name="first"/> + <paramref name="count"/> − 1 make <paramref name="holds"/> true.</summary>
    public static int Count(int first, int count, Func<int, bool> holds)
    {
        var next = first - 1;
        var held = 0;
        var failures = new System.Collections.Concurrent.ConcurrentQueue<Exception>();
        var threads = Enumerable.Range(0, Math.Min(count, Environment.ProcessorCount)).Select(_ => new Thread(() =>
        {
            for (var seed = Interlocked.Increment(ref next); seed < first + count; seed = Interlocked.Increment(ref next))
            {
                try
                {
                    if (holds(seed)) Interlocked.Increment(ref held);
                }
                catch (Exception e)
                {
                    failures.Enqueue(e);
                }
            }
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());
        if (!failures.IsEmpty) throw new AggregateException(failures);
        return held;
    }
}
