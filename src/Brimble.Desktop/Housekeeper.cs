using System.Runtime.InteropServices;

namespace Brimble.Desktop;

/// <summary>
/// Gives back the memory that a scene leaves behind. Play allocates next to nothing, so no collection would ever come
/// by itself.
/// </summary>
sealed unsafe class Housekeeper
{
    const long MOST_LITTER = 6 << 20;

    /// <summary>The C library's setting for the size from which an allocation gets pages of its own.</summary>
    const int MMAP_THRESHOLD_OPTION = -3;

    /// <summary>
    /// Pictures and sound at least this large go straight back to the system when they are freed. Left to itself, the C
    /// library raises the size after each large block that it frees, and then keeps the next chapter's pictures in a
    /// heap that it seldom gives back.
    /// </summary>
    const int OWN_PAGES_FROM = 1 << 20;

    static readonly nint LIBC = NativeLibrary.TryLoad("libc.so.6", out nint libc) ? libc : 0;

    /// <summary>Linux's C library keeps what a software renderer frees, unless it is asked.</summary>
    readonly delegate* unmanaged<nuint, int> trimHeap = (delegate* unmanaged<nuint, int>)find("malloc_trim");

    long allocatedBefore;
    int picturesBefore;

    public Housekeeper()
    {
        var setOption = (delegate* unmanaged<int, int, int>)find("mallopt");
        if (setOption is not null)
            setOption(MMAP_THRESHOLD_OPTION, OWN_PAGES_FROM);
    }

    /// <param name="pictures">How many pictures are loaded; when there are fewer, a scene has been left.</param>
    public void tidyIfDue(int pictures)
    {
        bool hasLetGo = pictures < picturesBefore;
        picturesBefore = pictures;
        if (!hasLetGo && GC.GetAllocatedBytesForCurrentThread() - allocatedBefore < MOST_LITTER)
            return;

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (trimHeap is not null)
            trimHeap(0);
        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
    }

    static nint find(string name) =>
        LIBC != 0 && NativeLibrary.TryGetExport(LIBC, name, out nint function) ? function : 0;
}
