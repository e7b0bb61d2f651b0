using System.Runtime.InteropServices;

namespace Pellivane.Desktop;

/// <summary>The heap that bitmaps, and a software driver's textures, come from.</summary>
static partial class NativeHeap
{
    const int MapThreshold = -3, LargeBlock = 128 << 10;

    /// <summary>Has large blocks go back to the system when freed. Left alone, Linux keeps more of them with each game.</summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux()) SetOption(MapThreshold, LargeBlock);
    }

    /// <summary>
    /// Hands back the pages that freed blocks have left empty. Each thread that paints art has a heap of its own, and with a
    /// game's art freed those heaps are mostly holes, which Linux goes on counting until it is asked to take them back.
    /// </summary>
    public static void GiveBackFreedPages()
    {
        if (OperatingSystem.IsLinux()) Trim(0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
