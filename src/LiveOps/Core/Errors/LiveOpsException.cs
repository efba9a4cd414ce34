namespace Orvane.LiveOps;

/// <summary>The base of the framework's own errors.</summary>
public class LiveOpsException(string? message = null, Exception? inner = null) : Exception(message, inner);
