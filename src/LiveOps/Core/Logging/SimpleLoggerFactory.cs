namespace Orvane.LiveOps.Logging;

/// <summary>Answers the same logger for every name.</summary>
public class SimpleLoggerFactory(ILogger logger) : ILoggerFactory
{
    private readonly ILogger _logger = Guard.ArgumentNotNull(logger);

    public ILogger CreateLogger(string name) => _logger;
}
