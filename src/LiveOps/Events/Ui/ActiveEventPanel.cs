/*
 * Shows one event card and keeps it in step with the modules' event controllers. ShowActiveEvent
 * takes the first module that has a current event, and InitEventCard loads its card asynchronously
 * and swaps it in. _initEventCard holds the cancellation of the latest load, _loading that load's
 * event, and _shown the card on display.
 */
namespace Orvane.LiveOps.Events.UI;

/// <summary>Holds the card of the first module's current event, and takes no room in a layout without one.</summary>
public sealed class ActiveEventPanel : LiveOpsLayout, ILayoutElement, ILayoutIgnorer
{
    private readonly CompositeDisposable _subscriptions = [];
    private readonly SerialDisposable _initEventCard = new();

    private (IImmutableEvent Event, EventCard Card)? _shown;
    private Identifier? _loading;

    [Authored] public int LayoutPriority { get; private set; } = 1;

    public bool HasEvent => _shown is not null;

    public bool IgnoreLayout => !HasEvent;

    /// <summary>
    /// The card can widen the panel but not shrink it: a panel of 200 with a card of 260 gives 260.
    /// </summary>
    public LayoutSize Measure(Axis axis) => new(
        -1, _shown is var (_, card) ? MathF.Max(Rect.SizeDelta.Along(axis), card.Rect.SizeDelta.Along(axis)) : -1, -1);

    protected override void OnInitialize(IUIContext context)
    {
        foreach (var controller in context.GetModules().Select(module => module.GetService<IEventController>()))
        {
            if (controller is not null)
                _subscriptions.Add(new EventSubscription(controller, OnEventsStarted, OnEventsCompleted, OnEventsReset));
        }

        ShowActiveEvent();
    }

    protected override void OnEnabled()
    {
        // Before initialization there is nothing to do, as OnInitialize shows the event itself.
        if (IsInitialized)
            ShowActiveEvent();
    }

    protected override void DisposeManagedResources()
    {
        // Subscriptions end first, so that no controller can start another load during the
        // teardown.
        _subscriptions.Dispose();
        _initEventCard.Dispose();
        DestroyEventCard();
    }

    private void OnEventsStarted(IReadOnlyList<Identifier> ids)
    {
        // A card on display stays, even when the event that started belongs to an earlier module.
        if (!HasEvent)
            ShowActiveEvent();
    }

    private void OnEventsCompleted(IReadOnlyList<Identifier> ids)
    {
        // With HideOnCompleted off, the completion of another event makes the panel look again
        // too.
        if (_shown is var (ev, _) && (ids.Contains(ev.Id) || !ev.Config.HideOnCompleted))
            ShowActiveEvent();
    }

    private void OnEventsReset(IReadOnlyList<Identifier> ids)
    {
        // A card still loading for the event, such as its result's, must not arrive once the event is gone.
        if (_loading is { } loading && ids.Contains(loading))
        {
            _initEventCard.Disposable = null;
            _loading = null;
        }

        // Only removes the card; OnEventsStarted or OnEnabled looks for the next event.
        if (_shown is var (ev, _) && ids.Contains(ev.Id))
            DestroyEventCard();
    }

    private void ShowActiveEvent()
    {
        foreach (var module in Context.GetModules())
        {
            if (module.GetService<IEventController>()?.FindCurrentEvent() is { } ev)
            {
                InitEventCard(ev, module).Forget();
                return;
            }
        }

        // No module has a current event, so a load still under way must not deliver its card
        // either.
        _initEventCard.Disposable = null;
        _loading = null;
        DestroyEventCard();
    }

    private async Task InitEventCard(IImmutableEvent ev, ILiveOpsModule module)
    {
        var cancel = new CancelDisposable();
        // Replacing the previous disposable cancels its load, so the latest request wins.
        _initEventCard.Disposable = cancel;
        _loading = ev.Id;
        var card = await module.GetRequiredService<IUILayoutFactory>().CreateLayoutAsync<EventCard>(module, cancel.Token);
        // A load may finish although it was cancelled. Its card is destroyed, and _loading is left
        // alone because it may already name a newer load's event.
        if (cancel.Token.IsCancellationRequested)
        {
            card.Dispose();
            return;
        }

        _loading = null;

        // Only now, so that the panel is never empty between two cards.
        DestroyEventCard();
        _shown = (ev, card);
        card.Entity.SetParent(Entity);
        card.Setup(ev);
    }

    private void DestroyEventCard()
    {
        _shown?.Card.Dispose();
        _shown = null;
    }
}
