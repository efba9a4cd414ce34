namespace Orvane.LiveOps.Builder;

/// <summary>What the builder's logging section offers.</summary>
public static class LoggingServicesBuilderExtensions
{
    /// <summary>Replaces the framework's logger factory in every context.</summary>
    public static ILoggingServicesBuilder RegisterFactory(this ILoggingServicesBuilder builder, ILoggerFactory factory) =>
        builder.RegisterService(factory);
}
