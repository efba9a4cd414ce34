namespace Orvane.LiveOps;

/// <summary>Marks a module that is not listed, takes no part in flows and receives no services from the builder.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class InternalModuleAttribute : Attribute;
