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
}
