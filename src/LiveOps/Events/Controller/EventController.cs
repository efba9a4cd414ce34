/*
 * Runs one module's events: Initialize reads them once, and ticks, profile changes, provider
 * updates and most queries then evaluate them again. After loading, changes go through
 * ChangeEvents, which applies a function to each event under the lock, notes ids and status
 * transitions, and calls Announce once the lock is free. Query updates first, then reads under the
 * lock, and its callers return immutable copies. Queries and resets need Initialize first; update
 * providers may be added earlier.
 */
namespace Orvane.LiveOps.Events;

/// <summary>Evaluates a module's events under one lock, and tells listeners and the game after leaving it.</summary>
public sealed class EventController(IEventModuleContext context) : DisposableObject, IEventController
{
    // Endings go out before starts, so that a view closes one run before it opens the next.
    private static readonly EventStatus[] AnnouncementOrder = [EventStatus.Completed, EventStatus.None, EventStatus.InProgress];

    private readonly IEventModuleContext _context = Guard.ArgumentNotNull(context);
    private readonly CompositeDisposable _disposables = [];
    private readonly Lock _eventUpdateLock = new();
    /// <summary>
    /// Has a value from the start, so Initialize can log an error even when Start fails before it
    /// has created the real logger.
    /// </summary>
    private ILogger _logger = Logger.Null;
    private ILiveOpsMessageHandler? _messageHandler;
    private List<IEvent> _currentEvents = [];

    public event EventHandler<IdentifierListEventArgs>? EventsStarted;

    public event EventHandler<IdentifierListEventArgs>? EventsCompleted;

    public event EventHandler<IdentifierListEventArgs>? EventsReset;

    public event EventHandler<IdentifierListEventArgs>? EventsUpdated;

    public bool IsInitialized { get; private set; }

    /// <summary>Updates that arrive before <see cref="Initialize"/> are dropped.</summary>
    public void AddEventUpdateProvider(IEventUpdateProvider provider)
    {
        ThrowIfDisposed();
        // The subscription is kept in _disposables and so ends with this controller.
        Guard.ArgumentNotNull(provider).Subscribe(EventUpdateListener.Create(OnUpdateReceived)).AddTo(_disposables);
    }

    /// <summary>Reads the module's events, once, loads their states and evaluates them.</summary>
    public void Initialize()
    {
        ThrowIfDisposed();
        if (IsInitialized)
            throw new InvalidOperationException($"The instance of {GetType().FullName} is already initialized.");

        try
        {
            Start();
        }
        catch (Exception error)
        {
            _logger.Error(error);
            // The library's own exceptions pass unchanged, so callers can still tell them apart;
            // any other is wrapped together with its cause.
            if (error is LiveOpsException)
                throw;

            throw new InitializationException("There was a problem initializing EventController.", error);
        }
    }

    public IImmutableEvent? FindEvent(Func<IEvent, bool> predicate)
    {
        Guard.ArgumentNotNull(predicate);
        // The predicate sees the live events and runs under the lock, so it should be quick and
        // change nothing. The copy is also made under the lock, so no update from this controller
        // can alter the event halfway through.
        return Query(events => events.FirstOrDefault(predicate)?.GetImmutableCopy());
    }

    /// <summary>
    /// Ids match without regard to case; a missing one is converted to text and becomes the
    /// exception's message.
    /// </summary>
    public IImmutableEvent GetEvent(Identifier eventId) =>
        FindEvent(ev => ev.Id == eventId) ?? throw new KeyNotFoundException(eventId);

    public IReadOnlyList<IImmutableEvent> GetOngoingEvents() => GetEvents(EventStatus.InProgress);

    public IReadOnlyList<IImmutableEvent> GetCompletedEvents() => GetEvents(EventStatus.Completed);

    public void ResetCompletedEvent(Identifier eventId)
    {
        ThrowIfNotReady();
        // The id is tested first, so no other event is asked to reset. An unknown id, or an event
        // that declines, changes nothing and raises nothing.
        ChangeEvents(ev => ev.Id == eventId && ev.TryResetCompletedEvent());
    }

    public IEventPendingProgress GetPendingProgress(string key, Identifier eventId)
    {
        Guard.ArgumentNotNullOrEmpty(key);
        ThrowIfNotReady();
        // Unlike Query, this does not update the events first, so it raises no notifications. An
        // unknown id gives the Null progress, not an exception.
        using (_eventUpdateLock.EnterScope())
            return _currentEvents.Find(ev => ev.Id == eventId)?.GetPendingProgress(key) ?? EventPendingProgress.Null;
    }

    protected override void DisposeManagedResources() => _disposables.Dispose();

    private void Start()
    {
        _logger = _context.CreateLogger<EventController>();
        var ticker = _context.GetRequiredService<IEventTicker>();
        // No event can run without a clock, so a missing one is reported here and now.
        _context.GetRequiredService<ITimeProvider>();
        _messageHandler = _context.GetService<ILiveOpsMessageHandler>();
        _currentEvents = ReadEvents();
        _currentEvents.ForEach(ev => ev.LoadState());
        // Set only after the states are loaded, so a provider's update that comes earlier is
        // dropped and never meets an unloaded event. It must also precede UpdateAllEvents below,
        // whose listeners may query and would otherwise get NotInitializedException.
        IsInitialized = true;

        if (_context.GetService<IUserProfileService>() is { } profile)
        {
            profile.ProfileChanged += OnUserProfileChanged;
            // Adding a handler with += gives back nothing to dispose, so this object is made to
            // detach it together with the other subscriptions.
            _disposables.Add(Disposable.Create(service => service.ProfileChanged -= OnUserProfileChanged, profile));
        }

        ticker.Subscribe(EventTickerListener.Create(() => UpdateAllEvents())).AddTo(_disposables);
        // Brings the loaded states up to the present at once. Its notifications go out before
        // Initialize returns, so listeners that need them must be attached beforehand.
        UpdateAllEvents();
    }

    private List<IEvent> ReadEvents()
    {
        try
        {
            // Copying the sequence inside the try means that errors from a lazily evaluated
            // GetEvents are caught here too. The copy also fixes the set of events for the
            // controller's lifetime.
            return [.. _context.GetEvents()];
        }
        catch (Exception error)
        {
            _logger.Error(error);
            throw new ConfigurationException("Config could not load", error);
        }
    }

    private List<IImmutableEvent> GetEvents(EventStatus status) =>
        Query(events => events.Where(ev => ev.CurrentStatus == status).Select(ev => ev.GetImmutableCopy()).ToList());

    private T Query<T>(Func<List<IEvent>, T> read)
    {
        ThrowIfNotReady();
        // Must stay outside the lock taken below, as it may notify listeners. Another thread can
        // update the events between the two steps, so the result may be newer than this update. A
        // listener that queries comes back through here, and the nesting ends once no event
        // reports a change.
        UpdateAllEvents();
        using (_eventUpdateLock.EnterScope())
            return read(_currentEvents);
    }

    private void OnUpdateReceived(IEventUpdate update)
    {
        ThrowIfDisposed();
        if (IsInitialized)
            UpdateAllEvents(update);
    }

    /// <summary>
    /// The cast relies on the profile service raising ProfileChanged with itself as the sender.
    /// </summary>
    private void OnUserProfileChanged(object? sender, EventArgs args) =>
        UpdateAllEvents(new UserProfileEventUpdate(((IUserProfileService)sender!).PlayerInfo));

    private void UpdateAllEvents(IEventUpdate? update = null) => ChangeEvents(ev => ev.TryUpdateState(update));

    private void ChangeEvents(Func<IEvent, bool> tryChange)
    {
        List<Identifier> updated = [];
        List<EventStatusChangedMessage> transitions = [];
        using (_eventUpdateLock.EnterScope())
        {
            foreach (var ev in _currentEvents)
            {
                // Read before tryChange, which may alter the status; the comparison below needs
                // the old value.
                var before = ev.CurrentStatus;
                if (!tryChange(ev))
                    continue;

                updated.Add(ev.Id);
                // An event going from InProgress to Completed is put in both lists, while one that
                // changed without a new status is only in updated. Only the status after the call
                // counts: going from None through InProgress to Completed in one call is noted as
                // Completed alone.
                if (ev.CurrentStatus != before)
                    transitions.Add(new(ev.CurrentStatus, ev.Id, ev.Context));
            }
        }

        // The lock has been left by now. Inside it, a listener waiting for another thread that
        // needs this controller would hang both.
        if (updated.Count > 0)
            Announce(updated, transitions.ToLookup(transition => transition.Status));
    }

    private void Announce(List<Identifier> updated, ILookup<EventStatus, EventStatusChangedMessage> transitions)
    {
        Raise(EventsCompleted, EventStatus.Completed);
        Raise(EventsReset, EventStatus.None);
        Raise(EventsStarted, EventStatus.InProgress);
        EventsUpdated?.Invoke(this, new(updated));

        // A status with no transitions gives an empty sequence. A change to a status missing from
        // AnnouncementOrder, such as Disabled, sends no message here, though its id was in
        // EventsUpdated.
        foreach (var (status, eventId, eventContext) in AnnouncementOrder.SelectMany(status => transitions[status]))
        {
            // Each message has its own try, so a handler that fails on one event is logged and
            // still receives the rest.
            try
            {
                _messageHandler?.HandleEventStatusChanged(status, eventId, eventContext);
            }
            catch (Exception error)
            {
                _logger.Error(error);
            }
        }

        void Raise(EventHandler<IdentifierListEventArgs>? listeners, EventStatus status)
        {
            // Keeps listeners from being called with an empty list of ids.
            if (transitions.Contains(status))
                listeners?.Invoke(this, new([.. transitions[status].Select(transition => transition.EventId)]));
        }
    }

    private void ThrowIfNotReady()
    {
        ThrowIfDisposed();
        if (!IsInitialized)
            throw new NotInitializedException($"The instance of {GetType().FullName} is not initialized.");
    }
}
