/*
 * Keeps a module's button in step with the event controller. Setup subscribes to the controller
 * and shows the current event; later notifications are dispatched through the UI context and then
 * either pick the current event again or refresh the shown one. Event is the shared state: while
 * it is null the button is hidden and out of the layout, and while its event is in progress
 * OnFrame feeds the timer.
 */
namespace Orvane.LiveOps.Events.UI;

/// <summary>Shows a module's running event, or else its last completed one, and takes no room without either.</summary>
public abstract class EventButton : LiveOpsModuleButton, ILayoutIgnorer
{
    public const string StorageKey = "eventButton";

    private readonly SerialDisposable _subscription = new();
    private readonly Countdown _countdown = new();

    [Authored] private Entity _root = null!;
    [Authored] private Button _button = null!;

    public bool IgnoreLayout => Event is null;

    protected IImmutableEvent? Event { get; private set; }

    protected override void OnStarted()
    {
        _button.Clicked += OnButtonClick;
        // Setup may already have shown an event by now, so the root is hidden only when there is
        // none.
        if (Event is null)
            _root.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (Event?.State is { Status: EventStatus.InProgress } state && _countdown.TryUpdate(state, out var left))
            UpdateTimer(left);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _subscription.Dispose();
    }

    protected override void OnSetup(ILiveOpsModule module, IUIContext context)
    {
        var controller = context.GetRequiredService<IEventController>();
        // Set before ShowCurrent, because OnFrame starts to use the countdown as soon as Event
        // holds a running event.
        _countdown.Time = context.GetRequiredService<ITimeProvider>();
        _subscription.Disposable = new EventSubscription(
            controller,
            started: _ => When(() => Event is null, ShowCurrent),
            reset: ids => When(() => IsShown(ids), ShowCurrent),
            updated: ids => When(() => IsShown(ids), () => UpdateState(controller.GetEvent(Event!.Id), animated: true)));
        ShowCurrent();

        // The condition runs inside the dispatched action, not when the notification arrives, so
        // it judges the event shown at that later moment. The update action relies on this when it
        // reads Event without a null check.
        void When(Func<bool> condition, Action action) => context.Dispatch(() =>
        {
            if (condition())
                action();
        });

        void ShowCurrent()
        {
            if (controller.FindCurrentEvent() is { } ev)
                OnSetup(ev, context);
            else
                ResetState();
        }
    }

    protected virtual void OnSetup(IImmutableEvent ev, IUIContext context) => UpdateState(ev, animated: false);

    protected virtual void ResetState()
    {
        Event = null;
        _root.SetActive(false);
    }

    protected virtual void UpdateState(IImmutableEvent ev, bool animated)
    {
        Event = Guard.ArgumentNotNull(ev);
        _root.SetActive(true);
    }

    protected virtual void UpdateTimer(TimeSpan timeLeft) { }

    protected virtual void OnButtonClick() => Event?.OpenEventScreenAsync(CancellationToken.None).Forget();

    private bool IsShown(IReadOnlyList<Identifier> ids) => Event is not null && ids.Contains(Event.Id);
}
