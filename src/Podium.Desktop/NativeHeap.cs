using System.Runtime.InteropServices;

namespace Podium.Desktop;

/// <summary>
/// Keeps the C heap that the renderer, the window system and the font rasteriser allocate from small on
/// Linux's C library. By default it gives each busy thread a heap of its own, serves large blocks (textures)
/// from the heap once a block that size has been freed, and returns freed memory to the system only from the
/// top of the main heap, so a software renderer's worker threads, the font workers and unloaded textures leave
/// tens of megabytes resident that nothing uses. Elsewhere (another system or C library) these calls do nothing.
/// </summary>
internal static partial class NativeHeap
{
    // mallopt's parameters
    private const int ArenaMax = -8, MmapThreshold = -3;
    /// <summary>Two heaps: the main thread keeps one, every other thread shares the second.</summary>
    public const int Arenas = 2;
    /// <summary>Blocks from this size on get pages of their own, which go back to the system as soon as they are freed.</summary>
    public const int LargeBlockBytes = 1024 * 1024;

    private static bool available = OperatingSystem.IsLinux();

    /// <summary>Caps the heaps threads created from now on allocate from and maps large blocks apart; call before the window opens.</summary>
    public static void Configure()
    {
        if (!available) return;
        try
        {
            mallopt(ArenaMax, Arenas);
            mallopt(MmapThreshold, LargeBlockBytes);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            available = false;
        }
    }

    /// <summary>Gives the free memory of every heap back to the system.</summary>
    public static void Trim()
    {
        if (!available) return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            available = false;
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
