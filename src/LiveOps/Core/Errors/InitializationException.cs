namespace Orvane.LiveOps;

/// <summary>Something could not be initialised.</summary>
public sealed class InitializationException(string? message = null, Exception? inner = null) : LiveOpsException(message, inner);
