/*
 * Reduces both identities to a tuple of id, type and version, so that equality and hash code rest
 * on the same parts.
 */
namespace Orvane.LiveOps.Events;

/// <summary>Compares id, type and version, all without regard to case.</summary>
public sealed class EventIdentityComparer : IEqualityComparer<IEventIdentity>
{
    public static readonly EventIdentityComparer Default = new();

    /// <summary>
    /// Two nulls are equal, and null equals nothing else.
    /// </summary>
    public bool Equals(IEventIdentity? x, IEventIdentity? y) => x is null || y is null ? x == y : Parts(x).Equals(Parts(y));

    public int GetHashCode(IEventIdentity identity) => Parts(identity).GetHashCode();

    private static (Identifier, EventType, Identifier) Parts(IEventIdentity identity) =>
        (identity.Id, identity.Type, identity.Version);
}
