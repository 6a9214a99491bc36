using System.Runtime.InteropServices;

namespace Bunker.Desktop;

/// <summary>Linux's allocator keeps every freed picture's megabytes, in a separate pool for each thread, unless it is told otherwise.</summary>
static class NativeHeap
{
    const int MmapThreshold = -3;
    const int ArenaMax = -8;

    static readonly nint Libc = NativeLibrary.TryLoad("libc.so.6", out var libc) ? libc : 0;

    public static unsafe void KeepLean()
    {
        if (Export("mallopt") is not { } address)
            return;

        var set = (delegate* unmanaged[Cdecl]<int, int, int>)address;
        set(MmapThreshold, 256 << 10);
        set(ArenaMax, 2);
    }

    /// <summary>
    /// Hands back the pages that freed memory has left empty. The allocator returns only what lies at the top of its pool,
    /// so what a gone scene and the graphics driver's compiling freed would otherwise stay with the game for good.
    /// </summary>
    public static unsafe void GiveBack()
    {
        if (Export("malloc_trim") is { } address)
            ((delegate* unmanaged[Cdecl]<nuint, int>)address)(0);
    }

    static nint? Export(string name) => Libc != 0 && NativeLibrary.TryGetExport(Libc, name, out var address) ? address : null;
}
