using System.Runtime.InteropServices;

namespace Smudge.Desktop;

/// <summary>
/// The C library's heap on Linux. Software OpenGL keeps its textures there, and pictures come and go with every level, so
/// the freed space lies scattered and the library keeps it unless it is asked to hand it back.
/// </summary>
internal static partial class LinuxHeap
{
    /// <summary>Hands the free pages of every heap back to the system; elsewhere it does nothing.</summary>
    /// <returns>Whether any memory went back.</returns>
    public static bool ReturnFreePages() => OperatingSystem.IsLinux() && Trim(0) == 1;

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
