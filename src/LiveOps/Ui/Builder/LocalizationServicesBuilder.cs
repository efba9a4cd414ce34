/*
 * Adds no members, but its type limits which extension methods are offered.
 */
namespace Orvane.LiveOps.UI;

internal sealed class LocalizationServicesBuilder(ILiveOpsServicesBuilder parent)
    : ServicesBuilderSection(parent), ILocalizationServicesBuilder;
