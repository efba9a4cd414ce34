/*
 * Drives a real EventController over scripted events and checks what it reports, in which order,
 * and when it refuses to answer. Module serves as the event source, the context and the message
 * handler at once, and its Passes counter reveals how often events were evaluated or reset. A
 * ScriptedEvent changes status once, at its first evaluation, which Initialize triggers. Events
 * must therefore be added before Initialize, and whatever the controller raises ends up as text in
 * _heard, in order of arrival.
 */
using Orvane.LiveOps.Events.Race;

namespace Smudge.Tests;

/// <summary>The controller on its own, over events that follow a script, so that every kind of change can be staged.</summary>
public sealed class EventControllerTests
{
    private readonly Module _module = new();
    /// <summary>
    /// Holds entries such as "completed a,f": the kind of change, then the identifiers it came
    /// with.
    /// </summary>
    private readonly List<string> _heard = [];
    private readonly EventController _controller;

    public EventControllerTests()
    {
        _controller = new(_module);
        _controller.EventsStarted += (_, e) => Hear("started", e);
        _controller.EventsCompleted += (_, e) => Hear("completed", e);
        _controller.EventsReset += (_, e) => Hear("reset", e);
        _controller.EventsUpdated += (_, e) => Hear("updated", e);
    }

    [Fact]
    public void APassTellsEndingsBeforeStartsAndSendsAMessageOnlyForANewStatusOtherThanDisabled()
    {
        _module.Add("a", EventStatus.InProgress, EventStatus.Completed);
        _module.Add("b", EventStatus.None, EventStatus.InProgress);
        // An evaluation that reports a change but leaves the status as it was: c is listed as
        // updated, with no message and no start.
        _module.Add("c", EventStatus.InProgress, EventStatus.InProgress);
        _module.Add("d", EventStatus.InProgress, EventStatus.Disabled);
        // With nothing scripted and no update given, the evaluation returns false, so e is missing
        // from the updated list.
        _module.Add("e", EventStatus.None, next: null);
        _module.Add("f", EventStatus.None, EventStatus.Completed);
        // The handler throws on this message, yet the messages for f and b and all three
        // notifications must still come through.
        _module.FailingMessages.Add("a Completed");

        _controller.Initialize();

        Assert.Equal(["completed a,f", "started b", "updated a,b,c,d,f"], _heard);
        Assert.Equal(["a Completed", "f Completed", "b InProgress"], _module.Messages);
    }

    [Fact]
    public void OnlyACompletedEventIsResetWithoutAPassAndTheResetIsToldTwiceAndSentOnce()
    {
        _module.Add("a", EventStatus.Completed, next: null);
        _module.Add("b", EventStatus.InProgress, next: null);
        _controller.Initialize();
        // Initialize has evaluated the events already, so only calls made after this point count
        // towards the difference below.
        var passes = _module.Passes;

        _controller.ResetCompletedEvent("b");
        Assert.Empty(_heard);

        _controller.ResetCompletedEvent("A");
        Assert.Equal(["reset a", "updated a"], _heard);
        Assert.Equal(["a None"], _module.Messages);
        // The two passes are the two reset attempts, the refused one on b and the successful one
        // on a. An evaluation of either event would have raised the count further.
        Assert.Equal(passes + 2, _module.Passes);
        Assert.Equal(EventStatus.None, _controller.GetEvent("a").CurrentStatus);
    }

    [Fact]
    public void AListenerMayQueryTheControllerButAnEventThatItEvaluatesMayNot()
    {
        var a = _module.Add("a", EventStatus.InProgress, EventStatus.Completed);
        _module.Add("b", EventStatus.InProgress, next: null);
        IReadOnlyList<IImmutableEvent>? seen = null;
        _controller.EventsCompleted += (_, _) => seen = _controller.GetOngoingEvents();
        _controller.Initialize();
        // By the time the listener runs, a is already completed, so its query finds b alone.
        Assert.Equal("b", Assert.Single(seen!).Id);

        // From here a query evaluates a, and a queries the controller again on the same thread
        // while that evaluation is still running.
        a.Evaluating = () => _controller.GetOngoingEvents();
        var error = Assert.Throws<InvalidOperationException>(() => _controller.GetCompletedEvents());
        Assert.Contains("is the same as the enter thread", error.Message);

        // The lock was left, so the next query works.
        a.Evaluating = null;
        Assert.Equal("a", Assert.Single(_controller.GetCompletedEvents()).Id);
    }

    [Fact]
    public void ItAnswersOnlyOnceStartedStartsOnceAndForgetsWhatCameBefore()
    {
        const string Name = "Orvane.LiveOps.Events.EventController";
        var a = _module.Add("a", EventStatus.InProgress, next: null);
        using var updates = new EventUpdateProvider();
        _controller.AddEventUpdateProvider(updates);
        // Sent before Initialize and expected to be lost: a.Updates is still empty afterwards, and
        // only the later update with value 4 arrives.
        updates.SendEventUpdate(new ProgressEventUpdate(ProgressType.Level, 3));

        Assert.Equal(
            $"The instance of {Name} is not initialized.", Assert.Throws<NotInitializedException>(() => _controller.GetEvent("a")).Message);
        _controller.Initialize();
        Assert.Equal(
            $"The instance of {Name} is already initialized.",
            Assert.Throws<InvalidOperationException>(_controller.Initialize).Message);
        Assert.Empty(a.Updates);

        updates.SendEventUpdate(new ProgressEventUpdate(ProgressType.Level, 4));
        Assert.Equal(4, Assert.IsType<ProgressEventUpdate>(Assert.Single(a.Updates)).Value);
        Assert.Throws<KeyNotFoundException>(() => _controller.GetEvent("z"));
        // Asking for the pending progress of an unknown event gives an answer with nothing
        // pending, whereas GetEvent throws for the same identifier.
        Assert.False(_controller.GetPendingProgress(EventCard.StorageKey, "z").HasPendingProgress(new RaceEventState()));

        _controller.Dispose();
        Assert.Throws<ObjectDisposedException>(_controller.GetOngoingEvents);
    }

    private void Hear(string what, IdentifierListEventArgs e) => _heard.Add($"{what} {string.Join(',', e.Identifiers)}");

    /// <summary>The module, its context and the game's services in one.</summary>
    private sealed class Module : IEventContext, ILiveOpsMessageHandler
    {
        private readonly List<IEvent> _events = [];
        private readonly ManualEventTicker _ticker = new();

        public string ModuleName => "Scripted";

        public List<string> Messages { get; } = [];

        public List<string> FailingMessages { get; } = [];

        /// <summary>
        /// Counts calls to both TryUpdateState and TryResetCompletedEvent, including those that
        /// change nothing.
        /// </summary>
        public int Passes { get; set; }

        public ScriptedEvent Add(string id, EventStatus status, EventStatus? next)
        {
            var ev = new ScriptedEvent(this, id, status, next);
            _events.Add(ev);
            return ev;
        }

        public IEnumerable<IEvent> GetEvents() => _events;

        public IReadOnlyList<ILiveOpsModule> GetModules() => [];

        /// <summary>
        /// Tries this object first, then the manual ticker, then the system clock. Any other
        /// service type yields default, which is null for a reference type.
        /// </summary>
        public T? GetService<T>() => this is T self ? self : _ticker is T ticker ? ticker
            : SystemTimeProvider.Instance is T clock ? clock : default;

        /// <summary>
        /// The text is recorded before the failure is thrown, so a message that fails is still
        /// found in Messages. A message of another kind is recorded as an empty text.
        /// </summary>
        public void HandleMessage(ILiveOpsMessage message)
        {
            var text = message is IEventStatusChangedMessage change ? $"{change.EventId} {change.Status}" : "";
            Messages.Add(text);
            if (FailingMessages.Contains(text))
                throw new InvalidOperationException("The game could not take it.");
        }
    }

    /// <summary>Takes the status it was given for its first evaluation; after that only an <see cref="Evaluating"/> step acts.</summary>
    private sealed class ScriptedEvent(Module module, Identifier id, EventStatus status, EventStatus? next) : IEvent
    {
        /// <summary>
        /// The status still to be taken. It is cleared once used, so later evaluations leave the
        /// status alone.
        /// </summary>
        private EventStatus? _next = next;

        public Action? Evaluating { get; set; }

        public List<IEventUpdate> Updates { get; } = [];

        public IEventContext Context => module;

        /// <summary>
        /// Scripted events carry no configuration, so a test here must not lead the controller to
        /// read it.
        /// </summary>
        public IEventConfig Config => null!;

        public EventStatus CurrentStatus { get; private set; } = status;

        public IEventState? State => null;

        public Identifier Id => id;

        public EventType Type => "Scripted";

        public string? Version => null;

        public void LoadState() { }

        public bool TryUpdateState(IEventUpdate? update)
        {
            module.Passes++;
            // Runs before the update is stored and the status changes, so a step that throws
            // leaves both untouched.
            Evaluating?.Invoke();
            if (update is not null)
                Updates.Add(update);

            // Without a scripted status left, only a delivered update counts as a change.
            if (_next is not { } next)
                return update is not null;

            (CurrentStatus, _next) = (next, null);
            // True even when the new status equals the old one, which is what event c in the first
            // test depends on.
            return true;
        }

        public bool TryResetCompletedEvent()
        {
            module.Passes++;
            if (CurrentStatus != EventStatus.Completed)
                return false;

            // Only the status goes back. A scripted status not yet taken would still apply at the
            // next evaluation.
            CurrentStatus = EventStatus.None;
            return true;
        }

        public IEventPendingProgress? GetPendingProgress(string key) => null;

        /// <summary>
        /// A shallow copy: its status stays as it was at the time of the call, but the Updates list
        /// is shared with the live event.
        /// </summary>
        public IImmutableEvent GetImmutableCopy() => (ScriptedEvent)MemberwiseClone();

        public Task OpenStartEventPopupAsync(CancellationToken cancellationToken) => throw new NotSupportedException();

        public Task OpenInfoPopupAsync(CancellationToken cancellationToken) => throw new NotSupportedException();

        public Task OpenEventScreenAsync(CancellationToken cancellationToken) => throw new NotSupportedException();

        public Task<LevelLoseDialogResult> OpenLosePopupAsync(CancellationToken cancellationToken) =>
            throw new NotSupportedException();

        public Task OpenRewardPopupAsync(GameResourcesBag reward, string rewardId, CancellationToken cancellationToken) =>
            throw new NotSupportedException();

        public Task ShowStartFlowAsync(CancellationToken cancellationToken) => throw new NotSupportedException();

        public Task ShowCompleteFlowAsync(CancellationToken cancellationToken) => throw new NotSupportedException();
    }
}
