using System.Runtime.CompilerServices;

namespace Smudge.Engine;

/// <summary>
/// A change over time. It plays from the moment it is made, also on an inactive entity, and is killed when it has completed
/// or its target is destroyed. Awaiting it waits for either end.
/// </summary>
public abstract class Tween
{
    private const float Tolerance = 1e-4f;

    private TaskCompletionSource? _ended;
    private Ease _ease;
    private float _overshoot = Easing.DefaultOvershoot;
    private float _delay;
    private float _elapsed;
    private int _loops = 1;
    private int _loop;
    private bool _hasBegun;
    private bool _isPaused;

    private protected Tween(Entity? target, Ease ease) => (Target, _ease) = (target, ease);

    public Entity? Target { get; }

    /// <summary>Seconds of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>False once it is killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    public Action? Completed { get; set; }

    /// <summary>Called at every end, after <see cref="Completed"/> if it got that far.</summary>
    public Action? Killed { get; set; }

    /// <summary>Whether a sequence drives it.</summary>
    internal bool IsNested { get; set; }

    internal float TotalDuration => _loops < 0 ? float.PositiveInfinity : _delay + (Duration * _loops);

    public Tween SetEase(Ease ease, float overshoot = Easing.DefaultOvershoot) =>
        With(() => (_ease, _overshoot) = (ease, overshoot));

    public Tween SetDelay(float seconds) => With(() => _delay = seconds);

    /// <param name="count">Negative for ever.</param>
    public Tween SetLoops(int count) => With(() => _loops = count);

    public Tween OnComplete(Action action) => With(() => Completed = action);

    public Tween OnKill(Action action) => With(() => Killed = action);

    public Tween Pause() => With(() => _isPaused = true);

    public Tween Play() => With(() => _isPaused = false);

    /// <param name="complete">Jumps to the end first, unless it loops for ever.</param>
    public void Kill(bool complete = false)
    {
        if (complete && _loops >= 0)
            Seek(TotalDuration);

        if (!IsActive)
            return;

        IsActive = false;
        OnKilled();
        Killed.RaiseLogged();
        _ended?.SetResult();
    }

    public TaskAwaiter GetAwaiter() => (IsActive ? (_ended ??= new()).Task : Task.CompletedTask).GetAwaiter();

    internal void Step(float delta)
    {
        if (!_isPaused)
            Seek(_elapsed += delta);

        if (IsComplete || Target is { IsDestroyed: true })
            Kill();
    }

    /// <summary>Shows the tween as it is so many seconds after its start. A looping sequence also seeks backwards.</summary>
    internal void Seek(float time)
    {
        var isAtEnd = time >= TotalDuration - Tolerance;
        if (!IsActive || Target is { IsDestroyed: true } || (isAtEnd && IsComplete))
            return;

        time -= _delay;
        IsComplete = isAtEnd;
        if (time < 0 && !isAtEnd)
        {
            if (_hasBegun)
                Apply(0);

            (_hasBegun, _loop) = (false, 0);
            return;
        }

        _hasBegun = true;
        var loops = isAtEnd || Duration <= 0 ? Math.Max(_loops, 1) : time / Duration;
        var loop = isAtEnd ? (int)loops - 1 : (int)loops;
        if (loop > _loop)
            Show(1);

        _loop = loop;
        Show(loops - loop);
        if (isAtEnd && IsActive)
            Completed.RaiseLogged();
    }

    /// <summary>Shows the change at a share of its way, which an ease may take outside 0 to 1.</summary>
    private protected abstract void Apply(float share);

    private protected virtual void OnKilled() { }

    private void Show(float t) => Apply(_ease.At(t, _overshoot));

    private Tween With(Action change)
    {
        change();
        return this;
    }
}
