using System.Runtime.InteropServices;

namespace Brimble.Desktop;

/// <summary>
/// Gives back the memory that loading a scene leaves behind. Play allocates next to nothing, so no collection would
/// ever come by itself.
/// </summary>
sealed unsafe class Housekeeper
{
    const long MOST_LITTER = 6 << 20;

    /// <summary>Linux's C library keeps what a software renderer frees, unless it is asked.</summary>
    readonly delegate* unmanaged<nuint, int> trimHeap =
        NativeLibrary.TryLoad("libc.so.6", out nint libc)
        && NativeLibrary.TryGetExport(libc, "malloc_trim", out nint trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;

    long allocatedBefore;

    public void tidyIfDue()
    {
        if (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore < MOST_LITTER)
            return;

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (trimHeap is not null)
            trimHeap(0);
        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
    }
}
