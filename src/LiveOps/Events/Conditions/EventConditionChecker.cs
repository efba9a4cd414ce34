/*
 * Gives access to the shared checker that approves everything, DefaultEventConditionChecker's
 * fallback when it has no parent.
 */
namespace Orvane.LiveOps.Events.Conditions;

public static class EventConditionChecker
{
    public static IEventConditionChecker Allow => AllowEventConditionChecker.Instance;
}
