using System.Reflection;

namespace Smudge.Engine;

/// <summary>
/// Reads something stored and tells of a failure in the one way of every store: damage is a warning, and the store sets
/// what it read aside or ignores it; a refusal of the disk is an error. Either is told once, until the same thing is read
/// again. A missing file is no failure. Anything else is a fault of the program and reaches the caller, so that it never
/// costs the player a file.
/// </summary>
public static class StoredRead
{
    /// <summary>Whether a read failed in a way that this tells of: damage, or a refusal of the disk.</summary>
    public static bool IsFailure(Exception error) => SafeFile.IsDamage(error) || SafeFile.IsDiskFailure(error);

    /// <param name="name">The file's path, or what names the stored value in the log.</param>
    /// <param name="read">Reads and judges it, throwing what <see cref="SafeFile.IsDamage"/> knows for damage.</param>
    /// <param name="setAside">What the store does with damage; without it, damage is ignored and the next save replaces it.</param>
    /// <returns>What was read, or the default where nothing was there or what was there could not be read.</returns>
    public static T? Read<T>(string name, Func<T?> read, Action? setAside = null)
    {
        try
        {
            var value = read();
            Disk.Current.Reading(name).Succeeded();
            return value;
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return default;
        }
        catch (Exception error) when (IsFailure(error))
        {
            Failed(name, error, setAside);
            return default;
        }
    }

    /// <summary>Tells of a failed read, the first of a run of them, and sets damage aside where the store does.</summary>
    /// <param name="error">A failure for which <see cref="IsFailure"/> holds.</param>
    public static void Failed(string name, Exception error, Action? setAside = null)
    {
        var reading = Disk.Current.Reading(name);
        if (!SafeFile.IsDamage(error))
        {
            reading.Failed(LogSeverity.Error, $"{name} cannot be read: {error.Message}");
            return;
        }

        var reason = error is TargetInvocationException ? error.GetBaseException().Message : error.Message;
        reading.Failed(LogSeverity.Warning, $"{name} cannot be read and is {(setAside is null ? "ignored" : "set aside")}: {reason}");
        setAside?.Invoke();
    }
}
