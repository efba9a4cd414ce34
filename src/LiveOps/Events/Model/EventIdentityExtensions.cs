namespace Orvane.LiveOps.Events;

public static class EventIdentityExtensions
{
    /// <summary>Names everything stored for an event. A new version gives a new key, and with it a fresh state.</summary>
    public static string GetStorageKey(this IEventIdentity identity)
    {
        var key = $"{Guard.ArgumentNotNull(identity).Type}_{identity.Id}";
        if (!string.IsNullOrEmpty(identity.Version))
        {
            var digest = Crypto.GetMd5Hash(identity.Version);
            key += $"_{digest[..3]}{digest[^3..]}";
        }

        return key.ToLowerInvariant();
    }

    /// <summary>
    /// The storage key, refused unless it is a plain file name on every system: ids come from the remote configuration, and
    /// a name that one system refuses or changes would lose the state there alone. A key begins with the event's type and "_",
    /// so it is never one of the names that Windows keeps for devices.
    /// </summary>
    public static string GetStorageFileName(this IEventIdentity identity)
    {
        var key = identity.GetStorageKey();
        return IsPortableFileName(key)
            ? key
            : throw new ArgumentException($"The storage key '{key}' is not a plain file name.", nameof(identity));
    }

    private static bool IsPortableFileName(string name) =>
        name.Length > 0
        && !name.AsSpan().ContainsAny("/\\:*?\"<>|")
        && !name.Any(char.IsControl)
        && !name.EndsWith('.') && !name.EndsWith(' ');
}
