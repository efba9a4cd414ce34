namespace Orvane.LiveOps.Builder;

internal sealed class LoggingServicesBuilder(ILiveOpsServicesBuilder parent)
    : ServicesBuilderSection(parent), ILoggingServicesBuilder;
