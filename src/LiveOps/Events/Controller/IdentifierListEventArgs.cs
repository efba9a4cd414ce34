/*
 * Carries the ids that one of EventController's notifications is about, and refuses a null list.
 */
namespace Orvane.LiveOps.Events;

public sealed class IdentifierListEventArgs(IReadOnlyList<Identifier> identifiers) : EventArgs
{
    public IReadOnlyList<Identifier> Identifiers { get; } = Guard.ArgumentNotNull(identifiers);
}
