namespace Orvane.LiveOps.Logging;

/// <summary>Hands out loggers by name. The game registers one to decide where the framework's messages go.</summary>
public interface ILoggerFactory
{
    ILogger CreateLogger(string name);
}
