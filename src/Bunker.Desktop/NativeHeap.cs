using System.Runtime.InteropServices;

namespace Bunker.Desktop;

/// <summary>Linux's allocator keeps every freed picture's megabytes, in a separate pool for each thread, unless it is told otherwise.</summary>
static class NativeHeap
{
    const int MmapThreshold = -3;
    const int ArenaMax = -8;

    public static unsafe void KeepLean()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var address))
            return;

        var set = (delegate* unmanaged[Cdecl]<int, int, int>)address;
        set(MmapThreshold, 256 << 10);
        set(ArenaMax, 2);
    }
}
