using System.Reflection;
using System.Text;
using Newtonsoft.Json;

namespace Smudge.Engine;

/// <summary>
/// Reads and replaces stored files, so that a crash at any moment leaves the old content or the new, never a mix, and a
/// file that could not be read is never written over.
/// </summary>
public static class SafeFile
{
    /// <summary>The most a stored file of state may hold: a long-played game writes a few kilobytes.</summary>
    public const int MaxStateBytes = 1 << 20;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <param name="fallbackPath">Where the replaced file is kept, if anywhere. Keeping it is worth a try, no more.</param>
    /// <exception cref="IOException">The file could not be read, and so is not replaced; or the disk refused.</exception>
    public static void Replace(string path, ReadOnlySpan<byte> content, string? fallbackPath = null)
    {
        var disk = Disk.Current;
        if (disk.WhyUnread(path) is { } why)
            throw new IOException($"{path} is not written over, since it could not be read: {why}");

        disk.CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        // A leftover, or a link planted in its place, goes: the content is only ever written to a file made here.
        if (new FileInfo(temporary) is { Exists: true } or { LinkTarget: not null })
            disk.Delete(temporary);

        try
        {
            using (var stream = disk.Create(temporary))
            {
                disk.Write(stream, content);
                disk.Flush(stream);
            }

            if (fallbackPath is not null && disk.IsFile(path))
                KeepFallback(disk, path, fallbackPath);
            disk.Rename(temporary, path);
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            DeleteQuietly(disk, temporary);
            throw;
        }
    }

    /// <summary>Replaces a file of state, which is never written larger than <see cref="Read"/> takes back.</summary>
    /// <exception cref="IOException">More than <see cref="MaxStateBytes"/>, which is not written; or what Replace throws.</exception>
    public static void ReplaceState(string path, ReadOnlySpan<byte> content, string? fallbackPath = null)
    {
        if (content.Length > MaxStateBytes)
            throw new IOException($"{path} is not written: its {content.Length} bytes are more than a stored file may hold, {MaxStateBytes}.");

        Replace(path, content, fallbackPath);
    }

    /// <summary>The bytes of a stored file.</summary>
    /// <exception cref="InvalidDataException">Something other than a file in its place, or more than maxBytes.</exception>
    /// <exception cref="IOException">The disk would not give it up; until it does, the file is not replaced.</exception>
    public static byte[] Read(string path, int maxBytes = MaxStateBytes)
    {
        var disk = Disk.Current;
        try
        {
            var content = disk.Read(path, maxBytes);
            disk.NoteUnread(path, why: null);
            return content;
        }
        catch (Exception error) when (IsDiskFailure(error) && error is not FileNotFoundException)
        {
            disk.NoteUnread(path, error.Message);
            throw;
        }
    }

    /// <summary>The text of a stored file in UTF-8, with or without a byte-order mark.</summary>
    /// <exception cref="InvalidDataException">Bytes that are not UTF-8, or what <see cref="Read"/> refuses.</exception>
    public static string ReadText(string path)
    {
        var content = Read(path).AsSpan();
        if (content.StartsWith(Encoding.UTF8.Preamble))
            content = content[Encoding.UTF8.Preamble.Length..];

        try
        {
            return StrictUtf8.GetString(content);
        }
        catch (DecoderFallbackException error)
        {
            throw new InvalidDataException($"{path} is not UTF-8: {error.Message}", error);
        }
    }

    /// <summary>Moves an unreadable file or folder out of the way, under a name no earlier one has taken.</summary>
    public static void SetAside(string path)
    {
        if (!Path.Exists(path))
            return;

        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !Path.Exists(p));
        Disk.Current.MoveAside(path, aside);
        // What fails to be read there next is another file, and news.
        Disk.Current.Reading(path).Succeeded();
    }

    /// <summary>Whether the error is the disk's (full, read-only, gone) and not the program's.</summary>
    public static bool IsDiskFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Whether the error says that what a stored file holds is not what it should be: the one test of damage for every store.
    /// An error of the program itself, a null reference say, is not damage, and must not cost the player a file.
    /// </summary>
    public static bool IsDamage(Exception error) => error switch
    {
        InvalidDataException or JsonException or FormatException or OverflowException or DecoderFallbackException => true,
        // A constructor or a read hook that the JSON reader called, refusing the stored values it was handed.
        TargetInvocationException { InnerException: { } inner } => IsDamage(inner) || inner is ArgumentException,
        _ => false,
    };

    /// <summary>A fallback that cannot be kept (a folder in its way, say) must not cost the file itself.</summary>
    private static void KeepFallback(Disk disk, string path, string fallbackPath)
    {
        var keeping = disk.Keeping(fallbackPath);
        try
        {
            disk.MoveToFallback(path, fallbackPath);
            keeping.Succeeded();
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            keeping.Failed(LogSeverity.Warning, $"The previous {Path.GetFileName(path)} cannot be kept as {fallbackPath}: {error.Message}");
        }
    }

    private static void DeleteQuietly(Disk disk, string path)
    {
        try
        {
            if (disk.IsFile(path))
                disk.Delete(path);
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
        }
    }
}
