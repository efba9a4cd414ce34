namespace Smudge.Engine;

/// <summary>The engine's clock. Every frame is equally long; the wall clock is the host's.</summary>
public sealed class Time(TimeProvider clock)
{
    public const int FramesPerSecond = 60;
    public const float UnscaledDelta = 1f / FramesPerSecond;

    // Sums of sixtieths fall just short of the round durations that callers ask for.
    private const double Tolerance = 1e-4;

    private readonly List<Waiter> _waiters = [];
    private double _physicsDue;

    /// <summary>The speed of game time; 0 pauses play.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Game seconds from one physics step to the next.</summary>
    public float PhysicsDelta { get; set; } = 0.02f;

    public long Frame { get; private set; }

    /// <summary>Game seconds of the current frame.</summary>
    public float Delta { get; private set; } = UnscaledDelta;

    /// <summary>Game seconds since the start.</summary>
    public double Now { get; private set; }

    public double UnscaledNow => (double)Frame / FramesPerSecond;

    public DateTime UtcNow => clock.GetUtcNow().UtcDateTime;

    public DateTime LocalNow => clock.GetLocalNow().DateTime;

    /// <summary>The time zone of <see cref="LocalNow"/>.</summary>
    public TimeZoneInfo LocalZone => clock.LocalTimeZone;

    /// <summary>How much of the time to the next physics step has passed, from 0 to 1.</summary>
    internal float PhysicsProgress => (float)(_physicsDue / PhysicsDelta);

    public Task NextFrame(CancellationToken token = default) => Until(static () => true, token);

    /// <summary>
    /// Completes after some seconds of game time or, unscaled, of time that goes on while play is paused. On a component,
    /// use <see cref="Component.Delay"/>, which also ends with the component.
    /// </summary>
    public Task Delay(float seconds, bool unscaled = false, CancellationToken token = default) =>
        Delay(seconds, unscaled, owner: null, token);

    internal Task Delay(float seconds, bool unscaled, Component? owner, CancellationToken token)
    {
        var end = (unscaled ? UnscaledNow : Now) + seconds;
        Func<bool> isOver = unscaled ? () => UnscaledNow >= end - Tolerance : () => HasReached(end);
        return Until(isOver, token, owner);
    }

    /// <summary>Runs a step now and after each pause while the condition holds. It allocates only at its start.</summary>
    public Task RepeatWhile(Func<bool> condition, float pause, Action step)
    {
        var due = Now;
        return IsOver() ? Task.CompletedTask : Until(() => HasReached(due) && IsOver());

        bool IsOver()
        {
            if (!condition())
                return true;

            step();
            due = Now + pause;
            return false;
        }
    }

    /// <summary>
    /// Tries until it succeeds, pausing after each failure twice as long as after the one before, up to the ceiling. Each
    /// kind of failure is logged once (<see cref="Log.Failure"/>), since a host or a disk that fails one try fails the next alike.
    /// </summary>
    public async Task Retry(Func<Task> attempt, float pause, float ceiling, CancellationToken token = default)
    {
        var pauses = new Backoff(pause, ceiling);
        HashSet<(Type, string)> logged = [];
        while (true)
        {
            try
            {
                await attempt();
                return;
            }
            catch (Exception error) when (error is not OperationCanceledException)
            {
                if (logged.Add((error.GetType(), error.Message)))
                    Log.Failure(error);
                await Delay(pauses.Next(), token: token);
            }
        }
    }

    internal bool HasReached(double moment) => Now >= moment - Tolerance;

    internal void Advance()
    {
        Frame++;
        Delta = UnscaledDelta * Scale;
        Now += Delta;
        _physicsDue += Delta;
    }

    internal bool TakePhysicsStep()
    {
        if (_physicsDue < PhysicsDelta)
            return false;

        _physicsDue -= PhysicsDelta;
        return true;
    }

    internal void ResumeWaiters()
    {
        for (var i = 0; i < _waiters.Count; i++)
            _waiters[i].Poll(Frame);

        _waiters.RemoveAll(static waiter => waiter.Task.IsCompleted);
    }

    /// <summary>Completes in the first later frame in which the condition holds.</summary>
    /// <param name="owner">Whose destruction cancels the wait.</param>
    private Task Until(Func<bool> condition, CancellationToken token = default, Component? owner = null)
    {
        var waiter = new Waiter(condition, Frame, token, owner);
        _waiters.Add(waiter);
        return waiter.Task;
    }

    private sealed class Waiter(Func<bool> condition, long startFrame, CancellationToken token, Component? owner)
        : TaskCompletionSource
    {
        public void Poll(long frame)
        {
            try
            {
                if (token.IsCancellationRequested)
                    SetCanceled(token);
                else if (owner?.IsDestroyed == true)
                    SetCanceled();
                else if (frame > startFrame && condition())
                    SetResult();
            }
            catch (Exception error)
            {
                TrySetException(error);
            }
        }
    }
}
