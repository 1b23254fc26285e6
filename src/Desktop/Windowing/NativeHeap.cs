using System.Runtime.InteropServices;

namespace Quenmoor.Desktop.Windowing;

/// <summary>
/// Under software GL every texture is a block of the C heap. The C library's default lets such blocks drift into its main heap,
/// which then keeps every page that a scene's pictures ever took; blocks from this size up go back to the system when freed,
/// and the smaller ones' pages when a scene is left. Until then the heap keeps its free top: software GL takes and frees its
/// working blocks many times a frame, and each page handed back would fault in again.
/// </summary>
internal static partial class NativeHeap
{
    private const int TrimThresholdSetting = -1;
    private const int MmapThresholdSetting = -3;
    private const int LargeBlockBytes = 256 << 10;
    private const int KeptTopBytes = 64 << 20;

    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MmapThresholdSetting, LargeBlockBytes);
            _ = SetOption(TrimThresholdSetting, KeptTopBytes);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, with its own habits.
        }
    }

    /// <summary>Hands back the free pages inside the heap too, which freeing alone leaves mapped.</summary>
    public static void ReturnFreePages()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = Trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, with its own habits.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int setting, int value);
}
