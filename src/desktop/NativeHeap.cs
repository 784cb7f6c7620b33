using System.Runtime.InteropServices;

namespace LadleLane.Desktop;

/// <summary>Pictures are made on many threads, and glibc would keep each thread's freed pictures for itself.</summary>
static unsafe class NativeHeap
{
    const int MapThreshold = -3, ArenaLimit = -8;

    public static void KeepSmall()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var address)) return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MapThreshold, 64 << 10);
        setOption(ArenaLimit, 1);
    }
}
