/*
 * Decides whether an event may start by asking, in order, the event's own switches, the module's
 * switch, the parent checker and the module's other events. The first refusal ends the check, so
 * the parent is not asked about a disabled event.
 */
namespace Orvane.LiveOps.Events.Conditions;

/// <summary>Refuses what is switched off, and lets one event of a module run at a time.</summary>
public sealed class DefaultEventConditionChecker(
    IEventModuleConfig config, IEventModuleContext context, IEventConditionChecker? parent) : IEventConditionChecker
{
    private readonly IEventModuleConfig _config = Guard.ArgumentNotNull(config);
    private readonly IEventModuleContext _context = Guard.ArgumentNotNull(context);
    private readonly IEventConditionChecker _parent = parent ?? EventConditionChecker.Allow;

    /// <summary>
    /// The event is left out of the last test by its id, so one already in progress does not block
    /// itself.
    /// </summary>
    public bool CanEventStart(IImmutableEvent ev) =>
        Guard.ArgumentNotNull(ev) is { Config.IsDisabled: false, CurrentStatus: not EventStatus.Disabled }
        && !_config.IsDisabled
        && _parent.CanEventStart(ev)
        && _context.GetEvents().All(other => other.CurrentStatus != EventStatus.InProgress || other.Id == ev.Id);
}
