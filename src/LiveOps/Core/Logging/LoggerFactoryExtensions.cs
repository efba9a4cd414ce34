namespace Orvane.LiveOps.Logging;

/// <summary>Loggers named after a type's full name.</summary>
public static class LoggerFactoryExtensions
{
    public static ILogger CreateLogger(this ILoggerFactory factory, Type type) =>
        Guard.ArgumentNotNull(factory).CreateLogger(Guard.ArgumentNotNull(type).FullName!);

    public static ILogger CreateLogger<T>(this ILoggerFactory factory) => factory.CreateLogger(typeof(T));
}
