namespace Orvane.LiveOps;

/// <summary>Keeps at most one object of each class, in the order they enrolled.</summary>
internal sealed class Roster<T>(string kind, string parameterName) where T : class
{
    private readonly object _gate = new();

    /// <summary>A snapshot: it is replaced, never changed.</summary>
    public IReadOnlyList<T> Members { get; private set; } = [];

    public void Add(T member)
    {
        var type = Guard.ArgumentNotNull(member).GetType();
        lock (_gate)
        {
            if (Members.Any(other => other.GetType() == type))
                throw new ArgumentException($"The {kind} {type.FullName} already exists.", parameterName);

            Members = [.. Members, member];
        }
    }

    /// <returns>Whether the member was enrolled.</returns>
    public bool Remove(T member)
    {
        lock (_gate)
        {
            var count = Members.Count;
            Members = [.. Members.Where(other => other != member)];
            return Members.Count < count;
        }
    }
}
