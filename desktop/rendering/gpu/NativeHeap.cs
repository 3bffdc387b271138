using System.Runtime.InteropServices;

namespace Underlode.Desktop;

internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int KeptBytes = 32 << 20;
    private const int LargestHeapBlock = 2 << 20;

    /// <summary>
    /// A software driver allocates its triangle bins anew in each frame. By default glibc hands them back to the kernel in
    /// between, and faulting the pages in again doubles the cost of a frame. Other C libraries are left as they are.
    /// </summary>
    public static unsafe void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, KeptBytes);
        setOption(MapThreshold, LargestHeapBlock);
    }
}
