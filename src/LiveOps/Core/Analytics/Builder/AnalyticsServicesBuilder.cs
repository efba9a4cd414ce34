/*
 * Forwards added registrations to the parent builder and keeps none itself.
 */
namespace Orvane.LiveOps.Analytics.Builder;

internal sealed class AnalyticsServicesBuilder(ILiveOpsServicesBuilder parent)
    : ServicesBuilderSection(parent), IAnalyticsServicesBuilder;
