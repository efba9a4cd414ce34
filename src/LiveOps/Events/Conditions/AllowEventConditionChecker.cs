/*
 * Approves every event and refuses only a null argument; it has no state, so one Instance can be
 * shared.
 */
namespace Orvane.LiveOps.Events.Conditions;

public sealed class AllowEventConditionChecker : IEventConditionChecker
{
    public static readonly AllowEventConditionChecker Instance = new();

    public bool CanEventStart(IImmutableEvent ev)
    {
        Guard.ArgumentNotNull(ev);
        return true;
    }
}
