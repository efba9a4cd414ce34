namespace Orvane.LiveOps.UI;

/// <summary>A template lacks a component that another one needs.</summary>
public sealed class MissingComponentException(string component) : Exception($"{component} component is missing.");
