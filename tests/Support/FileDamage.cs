using System.Text;

namespace Smudge.Tests;

/// <summary>Damage to a stored file in place, of the kinds that a crash, a full disk or a stray program leave.</summary>
public static class FileDamage
{
    /// <summary>The first half of its bytes: a write that stopped part of the way.</summary>
    public const string CutShort = "cut short";

    /// <summary>A byte that no UTF-8 text holds, inside a text of the file; a loose read turns it into another character and accepts it.</summary>
    public const string NotUtf8 = "not UTF-8";

    /// <summary>The same, with a continuation byte that follows no leading one.</summary>
    public const string LoneContinuation = "lone continuation byte";

    /// <summary>A folder, not empty, in the file's place.</summary>
    public const string Folder = "folder";

    /// <summary>Damages the file at <paramref name="path"/>.</summary>
    /// <returns>The bytes that the file holds now, or null where a folder took its place.</returns>
    public static byte[]? Apply(string path, string damage)
    {
        if (damage == Folder)
        {
            Remove(path);
            Directory.CreateDirectory(Path.Combine(path, "inside"));
            return null;
        }

        var content = File.ReadAllBytes(path);
        content = damage switch
        {
            CutShort => content[..(content.Length / 2)],
            NotUtf8 => IntoFirstText(content, 0xC3),
            LoneContinuation => IntoFirstText(content, 0x80),
            _ => throw new ArgumentException($"No damage is called {damage}.", nameof(damage)),
        };
        File.WriteAllBytes(path, content);
        return content;
    }

    /// <summary>Deletes a file, or a folder with what it holds.</summary>
    public static void Remove(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        else
            File.Delete(path);
    }

    /// <summary>Puts the byte just after the first quote that follows the first colon: at the start of the first text value.</summary>
    private static byte[] IntoFirstText(byte[] content, byte broken)
    {
        var text = Encoding.UTF8.GetString(content);
        var quote = text.IndexOf(':') is >= 0 and var colon ? text.IndexOf('"', colon) : -1;
        var at = quote < 0 ? 1 : Encoding.UTF8.GetByteCount(text[..(quote + 1)]);
        return [.. content[..at], broken, .. content[at..]];
    }
}
