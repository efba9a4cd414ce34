namespace Orvane.LiveOps.Logging;

/// <summary>Short forms of <c>Log</c>. All of them accept a missing logger.</summary>
public static class LoggerExtensions
{
    public static void Info(this ILogger? logger, string message, params object?[] args) =>
        logger?.Log(LogLevel.Info, message, args);

    public static void Warn(this ILogger? logger, Exception? exception, string message, params object?[] args) =>
        logger?.Log(LogLevel.Warn, exception, message, args);

    public static void Warn(this ILogger? logger, Exception? exception) => logger.Warn(exception, MessageOf(exception));

    public static void Error(this ILogger? logger, string message, params object?[] args) =>
        logger?.Log(LogLevel.Error, message, args);

    public static void Error(this ILogger? logger, Exception? exception, string message, params object?[] args) =>
        logger?.Log(LogLevel.Error, exception, message, args);

    public static void Error(this ILogger? logger, Exception? exception) => logger.Error(exception, MessageOf(exception));

    public static void Fatal(this ILogger? logger, Exception? exception, string message, params object?[] args) =>
        logger?.Log(LogLevel.Fatal, exception, message, args);

    public static void Fatal(this ILogger? logger, Exception? exception) => logger.Fatal(exception, MessageOf(exception));

    private static string MessageOf(Exception? exception) => exception?.Message ?? "An unknown error has occurred.";
}
