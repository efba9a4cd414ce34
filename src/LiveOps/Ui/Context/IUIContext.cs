namespace Orvane.LiveOps.UI;

/// <summary>All that one layout and the components under it can reach.</summary>
public interface IUIContext : ILiveOpsContext, ILocalizationProvider, IUILayoutFactory, IAnalyticsService
{
    /// <summary>Runs an action on the main thread.</summary>
    void Dispatch(Action action);
}
