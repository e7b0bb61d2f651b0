/*
 * Points file descriptor 2 at /dev/null from construction to disposal, which silences native code
 * as well as .NET. The whole process shares that descriptor, so other errors written meanwhile are
 * lost too.
 */
using System.Runtime.InteropServices;

namespace Pellivane.Desktop;

/// <summary>Keeps the terminal quiet while Linux's drivers are tried: those that fail write to it themselves.</summary>
sealed partial class MutedErrorStream : IDisposable
{
    const int ErrorStream = 2;

    /// <summary>
    /// Stays -1 when nothing was redirected, and Dispose then leaves the descriptors alone.
    /// </summary>
    readonly int original = -1;

    public MutedErrorStream()
    {
        if (!OperatingSystem.IsLinux()) return;
        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        original = Duplicate(ErrorStream);
        // The redirected descriptor outlives the handle, which closes as the constructor ends.
        if (original >= 0) Redirect((int)nowhere.DangerousGetHandle(), ErrorStream);
    }

    public void Dispose()
    {
        if (original < 0) return;
        Redirect(original, ErrorStream);
        Close(original);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Redirect(int target, int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
