/*
 * Keeps no steps itself; what is added goes to the parent builder.
 */
namespace Orvane.LiveOps.Configuration.Builder;

internal sealed class ConfigurationServicesBuilder(ILiveOpsServicesBuilder parent)
    : ServicesBuilderSection(parent), IConfigurationServicesBuilder;
