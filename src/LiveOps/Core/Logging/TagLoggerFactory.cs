namespace Orvane.LiveOps.Logging;

/// <summary>Tags the loggers of another factory with their names.</summary>
public sealed class TagLoggerFactory(ILoggerFactory factory) : ILoggerFactory
{
    private readonly ILoggerFactory _factory = Guard.ArgumentNotNull(factory);

    public ILogger CreateLogger(string name) => new TagLogger(Guard.ArgumentNotNullOrEmpty(name), _factory.CreateLogger(name));
}
