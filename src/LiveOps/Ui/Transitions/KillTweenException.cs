namespace Orvane.LiveOps.UI;

/// <summary>An awaited tween was killed before it completed.</summary>
public sealed class KillTweenException(string? message = null) : Exception(message);
