/*
 * Passes each handle call on to a target handle, so that a derived event object can be used
 * wherever an IEventHandle is wanted. The target's task is returned without being awaited here, so
 * its result, failure or cancellation reaches the caller directly.
 */
namespace Orvane.LiveOps.Events;

/// <summary>The base of event objects that also serve as their own handle.</summary>
public abstract class EventHandleProxy(IEventHandle target) : IEventHandle
{
    /// <summary>
    /// Fixed at construction, so a derived class needs its target ready when it calls this
    /// constructor and cannot pass itself.
    /// </summary>
    private readonly IEventHandle _target = Guard.ArgumentNotNull(target);

    public Task OpenStartEventPopupAsync(CancellationToken cancellationToken) =>
        _target.OpenStartEventPopupAsync(cancellationToken);

    public Task OpenInfoPopupAsync(CancellationToken cancellationToken) => _target.OpenInfoPopupAsync(cancellationToken);

    public Task OpenEventScreenAsync(CancellationToken cancellationToken) => _target.OpenEventScreenAsync(cancellationToken);

    public Task<LevelLoseDialogResult> OpenLosePopupAsync(CancellationToken cancellationToken) =>
        _target.OpenLosePopupAsync(cancellationToken);

    /// <summary>
    /// The arguments are checked before the target is called, and as the method is not async, a bad
    /// one throws at the call itself and not through the task.
    /// </summary>
    public Task OpenRewardPopupAsync(GameResourcesBag reward, string rewardId, CancellationToken cancellationToken) =>
        _target.OpenRewardPopupAsync(Guard.ArgumentNotNull(reward), Guard.ArgumentNotNullOrEmpty(rewardId), cancellationToken);

    public Task ShowStartFlowAsync(CancellationToken cancellationToken) => _target.ShowStartFlowAsync(cancellationToken);

    public Task ShowCompleteFlowAsync(CancellationToken cancellationToken) => _target.ShowCompleteFlowAsync(cancellationToken);
}
