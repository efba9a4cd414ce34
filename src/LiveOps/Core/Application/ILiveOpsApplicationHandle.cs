namespace Orvane.LiveOps;

/// <summary>The moments at which the game lets modules show their windows. A module that implements it takes part.</summary>
public interface ILiveOpsApplicationHandle
{
    Task ShowApplicationLoadedFlowAsync(CancellationToken cancellationToken);

    Task ShowMainScreenFlowAsync(CancellationToken cancellationToken);

    Task ShowLevelCompletedFlowAsync(CancellationToken cancellationToken);

    Task<LevelLoseDialogResult> ShowLevelLoseFlowAsync(CancellationToken cancellationToken);
}
