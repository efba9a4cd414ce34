/*
 * Lets a caller open an event's popups, screen and flows without knowing its kind, and cancel each
 * through a token.
 */
namespace Orvane.LiveOps.Events;

/// <summary>Opens an event's windows. Each task ends when they have closed.</summary>
public interface IEventHandle
{
    Task OpenStartEventPopupAsync(CancellationToken cancellationToken);

    Task OpenInfoPopupAsync(CancellationToken cancellationToken);

    Task OpenEventScreenAsync(CancellationToken cancellationToken);

    /// <summary>
    /// The only method here whose task has a result, known once the popup has closed.
    /// </summary>
    Task<LevelLoseDialogResult> OpenLosePopupAsync(CancellationToken cancellationToken);

    Task OpenRewardPopupAsync(GameResourcesBag reward, string rewardId, CancellationToken cancellationToken);

    Task ShowStartFlowAsync(CancellationToken cancellationToken);

    Task ShowCompleteFlowAsync(CancellationToken cancellationToken);
}
