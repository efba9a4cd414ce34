namespace Orvane.LiveOps.Logging;

/// <summary>Answers the null logger for every name.</summary>
public sealed class NullLoggerFactory() : SimpleLoggerFactory(NullLogger.Instance)
{
    public static readonly NullLoggerFactory Instance = new();
}
