namespace Orvane.LiveOps.Logging;

/// <summary>Puts <c>[tag] </c> before every message.</summary>
public sealed class TagLogger(string tag, ILogger logger) : PrefixLogger($"[{Guard.ArgumentNotNullOrEmpty(tag)}] ", logger);
