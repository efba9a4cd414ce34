namespace Smudge.Engine;

/// <summary>
/// A behaviour on an <see cref="Engine.Entity"/>. It gets its data from <see cref="AuthoredAttribute"/> members and its
/// services through a method named <c>Construct</c>, both before <see cref="OnCreated"/>.
/// </summary>
public abstract class Component
{
    internal static readonly string[] RecurringCallbacks =
        [nameof(OnFrame), nameof(OnLateFrame), nameof(OnPhysicsStep), nameof(OnAppPause)];

    private bool _isCreated;
    private bool _isLive;
    private bool _isDestroyed;
    private bool _isGone;
    private bool _hasRoutines;

    public Entity Entity { get; internal set; } = null!;

    public Runtime Runtime => Entity.Runtime;

    [Authored]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Synchronize();
        }
    } = true;

    public bool IsActiveAndEnabled => _isLive && !IsDestroyed;

    /// <summary>True from the moment its destruction, or its entity's, is asked for.</summary>
    public bool IsDestroyed => _isDestroyed || Entity.IsDestroyed;

    internal bool HasStarted { get; private set; }

    internal bool IsListed { get; set; }

    /// <summary>Runs the first step at once and then one a frame, until the entity is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        _hasRoutines = true;
        return Runtime.Routines.Start(this, steps);
    }

    public void StopAllRoutines()
    {
        if (_hasRoutines)
            Runtime.Routines.StopAll(this);
    }

    /// <summary>
    /// The engine's one delay: completes on the frame loop after some seconds of game time or, unscaled, of time that goes
    /// on while play is paused. It is cancelled when this component or its entity is destroyed, and not when the entity is
    /// deactivated: like a tween, a delay lasts as long as its owner exists, while a routine lasts as long as it is active.
    /// A caller that lets the task go with <see cref="LoggedCalls.Forget"/> ends quietly on the cancellation.
    /// </summary>
    public Task Delay(float seconds, bool unscaled = false, CancellationToken token = default) =>
        Runtime.Time.Delay(seconds, unscaled, this, token);

    /// <summary>
    /// Acts after a <see cref="Delay"/>, unless this component is destroyed first. It still acts while the entity is
    /// deactivated, as a screen that is only hidden or a timer that must lift a freeze needs; an action that must not come
    /// once the entity is switched off is a routine of <see cref="Wait.SecondsThen"/>.
    /// </summary>
    public void After(float seconds, Action action, bool unscaled = false) => ActAfter(seconds, action, unscaled).Forget();

    /// <summary>Takes this component off its entity at the end of the frame.</summary>
    public void Destroy()
    {
        _isDestroyed = true;
        Runtime.Lifecycle.AtEndOfFrame(DestroyNow);
    }

    public void DestroyNow()
    {
        if (_isGone)
            return;

        _isGone = _isDestroyed = true;
        Synchronize();
        if (_isCreated)
            Call(Callback.Destroyed);

        Entity.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {Entity}";

    /// <summary>Makes the callbacks that are due after a change of activity. Any of them may change it again.</summary>
    internal void Synchronize()
    {
        if (!_isCreated && Entity.IsActiveInHierarchy && !IsDestroyed)
        {
            _isCreated = true;
            Call(Callback.Created);
        }

        if (!Entity.IsActiveInHierarchy || IsDestroyed)
            StopAllRoutines();

        var shouldLive = Enabled && Entity.IsActiveInHierarchy && !IsDestroyed;
        if (shouldLive == _isLive)
            return;

        _isLive = shouldLive;
        if (shouldLive)
            Runtime.Lifecycle.OnEnabled(this);

        Call(shouldLive ? Callback.Enabled : Callback.Disabled);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Created: OnCreated(); break;
                case Callback.Enabled: OnEnabled(); break;
                case Callback.Started: HasStarted = true; OnStarted(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Pause or Callback.Resume: OnAppPause(callback == Callback.Pause); break;
                case Callback.ParentChanged when _isCreated: OnParentChanged(); break;
                case Callback.Disabled: OnDisabled(); break;
                case Callback.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private async Task ActAfter(float seconds, Action action, bool unscaled)
    {
        await Delay(seconds, unscaled);
        action();
    }

    /// <summary>Once, when the entity is first active.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame in which the component is enabled.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnFrame() { }

    /// <summary>After every component's <see cref="OnFrame"/>, the routines and the tweens.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnAppPause(bool paused) { }

    /// <summary>The entity, or one above it, was given another parent.</summary>
    protected virtual void OnParentChanged() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that had its <see cref="OnCreated"/>.</summary>
    protected virtual void OnDestroyed() { }
}
