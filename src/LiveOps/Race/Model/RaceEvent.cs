/*
 * Takes a race from no run to InProgress, to Completed and, by a reset, back to None; a disabled
 * config or a start without rewards makes it Disabled. LoadState comes first, then TryUpdateState
 * does the work: it applies one update, starts or completes the run as the clock and progress
 * demand, and saves. Each change raises _revision, which tells the caller that something changed,
 * outdates the cached immutable copy and makes SaveState write.
 */
namespace Orvane.LiveOps.Events.Race;

/// <summary>One timed race against bots: it starts, counts progress, completes, and is reset for the next run.</summary>
public sealed class RaceEvent : EventHandleProxy, IEvent, IImmutableRaceEvent
{
    private readonly ValueCache<IImmutableRaceEvent?> _immutableCopyCache = new(revision: -1, null);
    private readonly Dictionary<string, RaceEventPendingProgress> _pendingProgressCache = [];
    private readonly ITimeProvider _timeProvider;
    private readonly ILiveOpsApplicationMetadata _appMeta;
    private readonly IEventStateStorage _stateStorage;
    private readonly IPropertyStorage _propertyStorage;
    private readonly ILiveOpsEventRewardProcessor? _rewardProcessor;
    private readonly ILogger _logger;
    private readonly RaceStartRules _startRules;
    private readonly RaceCompetition _competition;
    private readonly RaceAnalytics _analytics;
    private RaceEventState? _state;
    private int _revision;
    /// <summary>
    /// The revision that was last loaded or written; while it differs from _revision, there is
    /// something to save.
    /// </summary>
    private int _storageRevision;
    private readonly FailureReport _saving = new();

    /// <summary>
    /// The reward processor is the one optional service; without it the state's Rewards stay null
    /// and the configured ones apply. The start rules are given this race before it has a state,
    /// which works because they read it only when a start is checked.
    /// </summary>
    public RaceEvent(IRaceEventConfig config, IRaceEventModuleBotsConfig moduleBotsConfig, IEventContext context)
        : base(context.GetRequiredService<IEventHandle>())
    {
        Config = Guard.ArgumentNotNull(config);
        Context = context;
        _timeProvider = context.GetRequiredService<ITimeProvider>();
        _appMeta = context.GetRequiredService<ILiveOpsApplicationMetadata>();
        _stateStorage = context.GetRequiredService<IEventStateStorage>();
        _propertyStorage = context.GetRequiredService<IPropertyStorage>();
        _rewardProcessor = context.GetService<ILiveOpsEventRewardProcessor>();
        _logger = context.CreateLogger<RaceEvent>();
        _startRules = new(this, _propertyStorage, context.GetRequiredService<IEventConditionChecker>(), _logger);
        _competition = new(config, Guard.ArgumentNotNull(moduleBotsConfig), context);
        _analytics = new(config, _propertyStorage, context.GetRequiredService<IAnalyticsService>());
    }

    public IRaceEventConfig Config { get; }

    public IEventContext Context { get; }

    public IRaceEventState? State => _state;

    /// <summary>
    /// A race that never ran and one that was reset both give None, so Evaluate starts them the
    /// same way.
    /// </summary>
    public EventStatus CurrentStatus => _state?.Status ?? EventStatus.None;

    public Identifier Id => Config.Id;

    public EventType Type => Config.Type;

    public string? Version => Config.Version;

    /// <summary>False for a race that is kept only so that its stored run can end.</summary>
    internal bool CanStart { get; init; } = true;

    /// <summary>
    /// Call this before the first update, or a new run could start and be written over the stored
    /// one.
    /// </summary>
    public void LoadState()
    {
        _state = RaceEventState.Read(_stateStorage);
        _state?.Version = Version;
        // What was just loaded counts as saved. If times are then mended, the revision moves past
        // the stored one, so the next save writes them.
        _storageRevision = ++_revision;
        if (_state is not null && BringTimesBack(_state))
            _revision++;
    }

    /// <summary>
    /// Returns whether this call changed the race, even if the change could not be written.
    /// </summary>
    public bool TryUpdateState(IEventUpdate? update)
    {
        var before = _revision;
        if (Config.IsDisabled)
            Disable();
        else
            Evaluate(update);

        // Called even when nothing changed, since that is how a write that failed earlier is tried
        // again.
        SaveState();
        return _revision != before;
    }

    public bool TryResetCompletedEvent()
    {
        if (_state is not { Status: EventStatus.Completed })
            return false;

        // The rest of the state stays: the cooldown counts from its time of completion.
        _state.Status = EventStatus.None;
        _revision++;
        SaveState();

        // The store is emptied first, then the objects that hold properties in it are reset, so
        // that the next run does not inherit the old starting level, milestone time or the places
        // that views have shown.
        _propertyStorage.Clear();
        _propertyStorage.Save();
        _startRules.Reset();
        _analytics.Reset();
        foreach (var pending in _pendingProgressCache.Values)
            pending.Reset();

        return true;
    }

    /// <summary>
    /// One key gives the same object each time, so that a reset reaches the progress of every view
    /// that asked for one.
    /// </summary>
    public IEventPendingProgress GetPendingProgress(string key)
    {
        if (!_pendingProgressCache.TryGetValue(Guard.ArgumentNotNullOrEmpty(key), out var pending))
            _pendingProgressCache[key] = pending = new(key, _propertyStorage);

        return pending;
    }

    /// <summary>
    /// The copy is reused until the revision moves on. The cache begins at -1 and the revision at
    /// 0, so the first call makes a copy.
    /// </summary>
    public IImmutableEvent GetImmutableCopy() => _immutableCopyCache.GetOrUpdate(_revision, () => new ImmutableRaceEvent(this))!;

    private void Disable()
    {
        // Without a state there is no run to stop, and one already disabled needs no new revision.
        if (_state is null or { Status: EventStatus.Disabled })
            return;

        _state.Status = EventStatus.Disabled;
        _revision++;
    }

    private void Evaluate(IEventUpdate? update)
    {
        var now = _timeProvider.UtcNow;
        // The single | makes both calls run: the competition is updated even when the update has
        // already changed the player's side.
        if (_state is { Status: EventStatus.InProgress })
        {
            // Progress comes before the clock, so the win that is reported just after the deadline still counts.
            if (UpdateProgress(_state, update) | _competition.TryUpdateCompetitionData(_state))
                _revision++;
        }
        else if (CurrentStatus == EventStatus.None && CanStart)
        {
            TryStart(now);
        }

        // Checked anew rather than in an else, so a run completes in the same evaluation that
        // brings it to its goal.
        if (_state is { Status: EventStatus.InProgress } && CheckForComplete(_state, now))
            TriggerComplete(_state, now);
    }

    /// <summary>
    /// Returns true for each update it handles, even if the value stays the same, and false for one
    /// that does not concern this race.
    /// </summary>
    private bool UpdateProgress(RaceEventState state, IEventUpdate? update)
    {
        var countsLevels = Config.ProgressType == ProgressType.Level;
        switch (update)
        {
            case IProgressEventUpdate progress when progress.Type == Config.ProgressType:
                // The update carries a total, not a step. In a level race begun at level 10,
                // StartProgress is 9, so a value of 13 gives 13 - 1 - 9 = 3. In other races
                // nothing is subtracted. A value below the start gives 0.
                state.CurrentProgress = Math.Max(progress.Value - (countsLevels ? 1 : 0) - state.StartProgress, 0);
                _analytics.TrackMilestone(state);
                return true;
            // A level race ignores resets; the others fall back to 0.
            case IResetEventUpdate reset when reset.Type == Config.ProgressType && !countsLevels:
                state.CurrentProgress = 0;
                return true;
            case IPlayTimeEventUpdate playTime:
                state.PlayTime += playTime.Delta;
                return true;
            case IUserProfileEventUpdate { PlayerInfo: var profile }
                when state.CompetitionData?.Competitors.Find(each => each.IsPlayer) is { } racer && racer.Player.Id == profile.Id:
                racer.Player = new(profile);
                return true;
            default:
                return false;
        }
    }

    private void TryStart(DateTime now)
    {
        try
        {
            var level = _appMeta.GetCurrentLevel();
            if (!_startRules.CheckForStart(now, level))
                return;

            // Assigned only once CreateRun has returned, so a failure inside it leaves the old
            // state as it was and a later evaluation can try again.
            _state = CreateRun(now, level);
            _revision++;
            if (_state.Status == EventStatus.InProgress)
                _analytics.TrackAvailable();
        }
        catch (Exception error)
        {
            _logger.Error(error, "The race {0} could not start.", Id);
        }
    }

    private RaceEventState CreateRun(DateTime now, int level)
    {
        // The run ends with its own length or with the availability, whichever is sooner: with 2
        // hours left, a 24-hour race lasts 2. Without an availability end this is null, the
        // comparison below is false and the full length applies.
        var available = Config.AvailabilityEnd - now;
        var state = new RaceEventState
        {
            Id = Id,
            Version = Version,
            Status = EventStatus.InProgress,
            EventStartTime = now,
            EventEndTime = now.Plus(available < Config.EventDuration ? available.Value : Config.EventDuration),
            StartProgress = Config.ProgressType == ProgressType.Level ? Math.Max(level - 1, 0) : 0,
        };
        _competition.TryUpdateCompetitionData(state);

        // Last, because the processor counts its picks and a start that fails must not use any up.
        if (_rewardProcessor is not null)
        {
            // A null reward becomes an empty bag instead of being dropped, so that the rewards of
            // later places do not move up.
            state.Rewards = [.. Config.Rewards.Select(bag => bag is null ? null : _rewardProcessor.ProcessReward(bag, Id))
                .Select(bag => bag ?? GameResourcesBag.Empty)];
            // With nothing to win at any place the run is disabled at once, and TryStart does not
            // report it as available.
            if (state.Rewards.All(bag => bag!.Count == 0))
                state.Status = EventStatus.Disabled;
        }

        return state;
    }

    /// <summary>
    /// The moment of the end still belongs to the run; only a later one, or reaching the goal,
    /// completes it.
    /// </summary>
    private bool CheckForComplete(RaceEventState state, DateTime now) =>
        state.EventEndTime < now || state.CurrentProgress >= Config.ProgressGoal;

    private void TriggerComplete(RaceEventState state, DateTime now)
    {
        state.Status = EventStatus.Completed;
        // Never later than the run's end, so time away does not lengthen the cooldown: a run that
        // ended at 12:00 and is evaluated at 15:00 completed at 12:00.
        state.LastTimeCompleted = now < state.EventEndTime ? now : state.EventEndTime;
        _revision++;
        _analytics.TrackResult(state, now);
    }

    /// <summary>
    /// A clock that was once ahead stored times that the clock now could not have. Each is brought back only as far as the
    /// clock allows, so that a running race runs on for at most its length and a cooldown counts at most its own.
    /// </summary>
    private bool BringTimesBack(RaceEventState state)
    {
        var now = _timeProvider.UtcNow;
        var (start, end, completed) = (state.EventStartTime, state.EventEndTime, state.LastTimeCompleted ?? now);
        // The single | again matters, since each of the three times must be mended whatever the
        // others gave. A missing completion is checked as now and stays null below.
        var isMended = StoredTime.BringBack(ref start, now, TimeSpan.Zero)
            | StoredTime.BringBack(ref end, now, Config.EventDuration)
            | StoredTime.BringBack(ref completed, now, TimeSpan.Zero);
        if (!isMended)
            return false;

        // Taken, like the logged times, from the state before it is changed, so the warning shows
        // what was stored.
        var completion = state.LastTimeCompleted is { } at ? FormattableString.Invariant($" and completed at {at:s}Z") : "";
        _logger.Warn(
            null,
            "The race {0} started at {1:s}Z, ends at {2:s}Z{3}, later than the clock allows; "
                + "such times are brought back as far as it allows.",
            Id, state.EventStartTime, state.EventEndTime, completion);
        (state.EventStartTime, state.EventEndTime) = (start, end);
        state.LastTimeCompleted = state.LastTimeCompleted is null ? null : completed;
        return true;
    }

    /// <summary>
    /// After a failed write the race goes on from memory, and the next evaluation tries again. Only the first of a run of
    /// failures is logged, since a disk that cannot be written fails every retry alike.
    /// </summary>
    private void SaveState()
    {
        if (_state is null || _storageRevision == _revision)
            return;

        try
        {
            _stateStorage.Write(_state);
            // Reached only if the write succeeded; after a disk failure the revisions still
            // differ, which brings the next call back here. Other errors go on to the caller.
            _storageRevision = _revision;
            _saving.Succeeded();
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            _saving.Failed(LogSeverity.Error, $"The race {Id} could not be saved: {error.Message}");
        }
    }
}
