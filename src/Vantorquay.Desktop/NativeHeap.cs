using System.Runtime.InteropServices;

namespace Vantorquay.Desktop;

/// <summary>Has the C allocator give back large blocks when they are freed, instead of keeping them for later.</summary>
static class NativeHeap
{
    /// <summary>Smaller blocks come and go every frame and stay in the heap; larger ones are pictures.</summary>
    const int LargestKeptBytes = 1024 * 1024;

    const int MmapThreshold = -3;

    /// <summary>
    /// On software GL every texture lives in the C heap. Left alone, the allocator raises its threshold for handing
    /// blocks back with each large one freed, so that the pages of scenes left behind stay with the game for good.
    /// </summary>
    public static void GiveBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(MmapThreshold, LargestKeptBytes);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than the usual one keeps its own counsel.
        }
    }

    [DllImport("libc.so.6")]
    static extern int mallopt(int option, int value);
}
