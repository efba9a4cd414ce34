namespace Orvane.LiveOps.Events.Conditions;

/// <summary>A say in whether an event may start, on top of the rules of its own kind.</summary>
public interface IEventConditionChecker
{
    bool CanEventStart(IImmutableEvent ev);
}
