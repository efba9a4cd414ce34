/*
 * Finds the context of an event by searching the events of the reachable modules for an equal
 * identity, in a variant that returns null and one that throws.
 */
namespace Orvane.LiveOps.Events.UI;

public static class UIContextExtensions
{
    /// <summary>The event's own services. Inside an event module, only that module is searched.</summary>
    public static IEventContext? FindEventContext(this IUIContext context, IEventIdentity identity)
    {
        Guard.ArgumentNotNull(identity);
        var modules = Guard.ArgumentNotNull(context).GetService<ILiveOpsEventModule>() is { } own
            ? [own]
            : context.FindModules<ILiveOpsEventModule>();
        return modules.SelectMany(module => module.GetEvents())
            .FirstOrDefault(ev => EventIdentityComparer.Default.Equals(ev, identity))?.Context;
    }

    /// <summary>
    /// For callers that cannot go on without the event; the exception carries its id.
    /// </summary>
    public static IEventContext GetEventContext(this IUIContext context, IEventIdentity identity) =>
        context.FindEventContext(identity) ?? throw new KeyNotFoundException(identity.Id);
}
