namespace Orvane.LiveOps;

/// <summary>Services registrations run by descending priority; the default is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ServicesRegistrationPriorityAttribute(int priority) : Attribute
{
    public int Priority { get; set; } = priority;
}
