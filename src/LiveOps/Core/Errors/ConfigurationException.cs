namespace Orvane.LiveOps;

/// <summary>A configuration is missing or cannot be used.</summary>
public sealed class ConfigurationException(string? message = null, Exception? inner = null) : LiveOpsException(message, inner);
