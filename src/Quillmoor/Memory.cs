using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>Hands the memory that the game has stopped using back to the system.</summary>
static partial class Memory
{
    // Its own default, which it raises to as much as 32 MB whenever so large a block is freed.
    const int M_MMAP_THRESHOLD = -3;
    const int LargeBlock = 256 * 1024;

    static bool hasItsCalls = OperatingSystem.IsLinux();

    /// <summary>
    /// Has the C heap map each block of a quarter of a megabyte or more by itself, such as a texture or a mesh's buffer,
    /// so that it goes back to the system as soon as it is freed instead of leaving a hole among smaller blocks.
    /// </summary>
    public static void KeepLargeBlocksApart() => Call(static () => SetOption(M_MMAP_THRESHOLD, LargeBlock));

    /// <summary>
    /// Best done just after a scene has closed. Neither heap gives pages back by itself: the collector keeps what it has
    /// freed for later allocations, and the C heap keeps free pages that lie between used ones, of which the software
    /// rasteriser's shader compiler leaves many.
    /// </summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimCHeap();
    }

    /// <summary>Gives back just the C heap's free pages, in a millisecond or two.</summary>
    public static void TrimCHeap() => Call(static () => Trim(0));

    static void Call(Func<int> call)
    {
        if (!hasItsCalls)
            return;
        try
        {
            call();
        }
        catch (Exception lacking) when (lacking is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than the usual one, which may not keep free pages at all.
            hasItsCalls = false;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
