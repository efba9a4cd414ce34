namespace Smudge.Engine;

/// <summary>Replaces files so that a crash at any moment leaves the old content or the new, never a mix.</summary>
public static class SafeFile
{
    /// <param name="fallbackPath">Where the replaced file is kept, if anywhere.</param>
    public static void Replace(string path, ReadOnlySpan<byte> content, string? fallbackPath = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        if (fallbackPath is not null && File.Exists(path))
            File.Replace(temporary, path, fallbackPath);
        else
            File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Moves an unreadable file out of the way, under a name no earlier one has taken.</summary>
    public static void SetAside(string path)
    {
        if (File.Exists(path))
            File.Move(path, Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !Path.Exists(p)));
    }

    /// <summary>Whether the error is the disk's (full, read-only, gone) and not the program's.</summary>
    public static bool IsDiskFailure(Exception error) => error is IOException or UnauthorizedAccessException;
}
