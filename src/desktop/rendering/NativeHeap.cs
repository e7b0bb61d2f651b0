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

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
