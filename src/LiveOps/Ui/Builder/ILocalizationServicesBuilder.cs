namespace Orvane.LiveOps.UI;

/// <summary>The builder's localization section.</summary>
public interface ILocalizationServicesBuilder : ILiveOpsServicesBuilder;
