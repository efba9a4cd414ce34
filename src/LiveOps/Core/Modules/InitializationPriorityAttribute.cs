namespace Orvane.LiveOps;

/// <summary>Modules are initialised by descending priority; the default is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class InitializationPriorityAttribute(int priority) : Attribute
{
    public int Priority { get; set; } = priority;
}
