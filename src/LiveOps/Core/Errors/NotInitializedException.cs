namespace Orvane.LiveOps;

/// <summary>Something was used before its initialisation.</summary>
public sealed class NotInitializedException(string message = "Not initialized.") : LiveOpsException(message);
