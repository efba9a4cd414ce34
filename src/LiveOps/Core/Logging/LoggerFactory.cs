namespace Orvane.LiveOps.Logging;

/// <summary>The stock logger factories.</summary>
public static class LoggerFactory
{
    public static ILoggerFactory Null => NullLoggerFactory.Instance;

    public static ILoggerFactory Simple(ILogger logger) => new SimpleLoggerFactory(logger);

    public static ILoggerFactory Tagged(ILoggerFactory factory) => new TagLoggerFactory(factory);
}
