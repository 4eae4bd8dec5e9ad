using System.Runtime.InteropServices;

namespace Homeward.Engine.Drawing.Rasters;

/// <summary>The C library's allocator, from which Skia takes its pixels.</summary>
internal static class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlockBytes = 128 * 1024;

    /// <summary>Left alone, glibc keeps freed rasters in each thread's arena for later, some 50 MB of them in a large window.</summary>
    public static unsafe void ReturnLargeBlocksAtOnce()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, LargeBlockBytes);
    }
}
