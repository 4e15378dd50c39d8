using System.Runtime.CompilerServices;

namespace Podium.Game.Tests;

internal static class ThreadPoolReserve
{
    /// <summary>
    /// Tests run side by side, and many wait on the services' work that finishes on a pool thread while they hold
    /// one themselves; with the pool's usual minimum of one thread a core, that work would wait seconds for the
    /// pool to grow. Enough threads from the start keep those waits short.
    /// </summary>
    [ModuleInitializer]
    internal static void Reserve()
    {
        ThreadPool.GetMinThreads(out var workers, out var ports);
        ThreadPool.SetMinThreads(Math.Max(workers, MinimumThreads), Math.Max(ports, MinimumThreads));
    }

    private const int MinimumThreads = 64;
}
