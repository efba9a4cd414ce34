using System.Runtime.InteropServices;

namespace Smudge.Engine;

/// <summary>What a path holds, told before it is opened: opening a named pipe waits for a writer, for good.</summary>
public static class FileKind
{
    private const int TypeBits = 0xF000;
    private const int RegularFile = 0x8000;
    private const int Folder = 0x4000;

    /// <summary>
    /// Why a stored file cannot be in the path: a folder, a pipe, a socket, a device, or a link to one of them. Null for a
    /// regular file, for a link to one, and for nothing at all.
    /// </summary>
    public static string? WhyNotAFile(string path)
    {
        if (Directory.Exists(path))
            return "is a folder";

        // Windows keeps its pipes and devices out of the file system's folders.
        if (OperatingSystem.IsWindows() || Stat(path, out var status) != 0)
            return null;

        return (status.Mode & TypeBits) is RegularFile or Folder ? null : "is not a regular file";
    }

    // The runtime's own layer over stat(2), present wherever .NET runs on Unix, with the file type in the same bits on
    // every system. Of its record only the mode is read; the size given is more than the record's, so that it always fits.
    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out FileStatus status);

    [StructLayout(LayoutKind.Sequential, Size = 512)]
    private struct FileStatus
    {
        public int Flags;
        public int Mode;
    }
}
