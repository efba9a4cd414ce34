namespace Orvane.LiveOps.Logging;

/// <summary>The stock loggers.</summary>
public static class Logger
{
    public static ILogger Null => NullLogger.Instance;

    public static ILogger Prefix(this ILogger logger, string prefix) => new PrefixLogger(prefix, logger);
}
