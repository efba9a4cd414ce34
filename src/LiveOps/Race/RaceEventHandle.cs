/*
 * Opens the popups and the screen of a single race and tracks each opening in analytics. Each
 * public method looks the race up by its id at the time of the call, so a window is set up with
 * what the controller holds then. The popups go through OpenPopupAsync, which creates, sets up,
 * tracks and awaits a window and disposes of it afterwards. The two flows add conditions on top: a
 * stored flag for the start, and the status and reward for the end.
 */
namespace Orvane.LiveOps.Events.Race;

/// <summary>Opens one race's windows on its latest snapshot. For a race that the controller lacks, nothing opens.</summary>
public sealed class RaceEventHandle(Identifier eventId, IEventContext context) : IEventHandle
{
    private const string StartPopupShownKey = "isStartPopupShown";
    private const int LastPlaceOnPodium = 3;

    private readonly IUIContext _uiContext = new UIContext(context);

    public Task OpenStartEventPopupAsync(CancellationToken cancellationToken) =>
        OpenPopupAsync<EventStartPopup>((popup, race) => popup.Setup(race), cancellationToken);

    public Task OpenInfoPopupAsync(CancellationToken cancellationToken) =>
        OpenPopupAsync<EventInfoPopup>((popup, race) => popup.Setup(race), cancellationToken);

    public async Task OpenEventScreenAsync(CancellationToken cancellationToken)
    {
        if (FindRace() is not { } race)
            return;

        // In a completed race, place 4 gets the ends popup instead of the screen, while places 1
        // to 3 go on to the screen below.
        if (race.CurrentStatus == EventStatus.Completed && race.State!.GetPlayerPlace() > LastPlaceOnPodium)
        {
            await OpenEndsPopupAsync(cancellationToken);
            return;
        }

        if (race.CurrentStatus is not (EventStatus.InProgress or EventStatus.Completed))
            throw new LiveOpsException("The event has invalid status.");

        using var screen = await _uiContext.CreateLayoutAsync<EventScreen>(context, cancellationToken);

        // Opened from a popup, it would lie beneath that popup on its own layer.
        if (UILayersManager.GetLayer(UILayerNames.Popups) is UILayer { Entity.Children.Count: > 0 } popups)
            popups.AddLayout(screen);

        screen.Setup(race);
        TrackOpen<EventScreen>(race);
        // Only an Identifier equal to this race's id starts a level; any other result, null
        // included, just ends the call. The screen is disposed of when the method ends, so after
        // the level start has been awaited.
        if (await screen.OpenAsync(cancellationToken) is Identifier id && id == eventId)
            await context.GetRequiredService<ILiveOpsEventsHandle>().StartLevelAsync(id, cancellationToken);
    }

    /// <summary>
    /// The popup's result is untyped, so a null from a race not found, or a result of another type,
    /// becomes None.
    /// </summary>
    public async Task<LevelLoseDialogResult> OpenLosePopupAsync(CancellationToken cancellationToken) =>
        await OpenPopupAsync<EventLosePopup>((popup, race) => popup.Setup(race), cancellationToken) as LevelLoseDialogResult?
        ?? LevelLoseDialogResult.None;

    public async Task OpenRewardPopupAsync(GameResourcesBag reward, string rewardId, CancellationToken cancellationToken)
    {
        // Checked before the race is looked up, so a bad argument throws even when there is no
        // race to show.
        Guard.ArgumentNotNull(reward);
        Guard.ArgumentNotNullOrEmpty(rewardId);
        await OpenPopupAsync<EventRewardPopup>((popup, race) => popup.Setup(reward, rewardId, race), cancellationToken);
    }

    public async Task ShowStartFlowAsync(CancellationToken cancellationToken)
    {
        var storage = context.GetRequiredService<IPropertyStorage>();
        // A race that is not found returns here with the flag untouched, so a later call can still
        // show the flow.
        if (FindRace() is not { } race || storage.GetValueOrDefault(StartPopupShownKey, false))
            return;

        // Stored first, so that neither an interrupted flow nor one that overlaps this one repeats it.
        storage.SetValue(StartPopupShownKey, true);
        storage.Save();
        await OpenStartEventPopupAsync(cancellationToken);
        await OpenInfoPopupAsync(cancellationToken);
        // Reached only when both popups have finished without throwing.
        race.CreateEventBuilder(AnalyticsEventNames.EventStarted, _uiContext).Track();
    }

    public async Task ShowCompleteFlowAsync(CancellationToken cancellationToken)
    {
        // A completed race that still has a reward opens nothing here.
        if (FindRace() is { CurrentStatus: EventStatus.Completed } race && !race.HasReward())
            await OpenEndsPopupAsync(cancellationToken);
    }

    /// <summary>
    /// An event of another type under this id also gives null, through the cast.
    /// </summary>
    private IImmutableRaceEvent? FindRace() =>
        _uiContext.GetRequiredService<IEventController>().FindEvent(ev => ev.Id == eventId) as IImmutableRaceEvent;

    private Task OpenEndsPopupAsync(CancellationToken cancellationToken) =>
        OpenPopupAsync<EventEndsPopup>((popup, race) => popup.Setup(race.State!.GetPlayerInfo(), race), cancellationToken);

    /// <summary>
    /// Returns what the popup closed with, or null when there is no race. Setup comes before
    /// opening, so the window has its data when it appears, and the using disposes of it even if
    /// opening throws or is cancelled.
    /// </summary>
    private async Task<object?> OpenPopupAsync<T>(Action<T, IImmutableRaceEvent> setup, CancellationToken cancellationToken)
        where T : EventPopupBase
    {
        if (FindRace() is not { } race)
            return null;

        using var popup = await _uiContext.CreateLayoutAsync<T>(context, cancellationToken);
        setup(popup, race);
        TrackOpen<T>(race);
        return await popup.OpenAsync(cancellationToken);
    }

    private void TrackOpen<TWindow>(IImmutableRaceEvent race) =>
        race.CreateEventScreenOpenBuilder(typeof(TWindow).Name, _uiContext).Track();
}
