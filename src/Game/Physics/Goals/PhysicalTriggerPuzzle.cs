/*
 * Holds the win and loss handling that area goals share, while subclasses decide through
 * CheckWinState whether the area is satisfied. A win comes from CheckWin, by way of a HeldState,
 * or from a contact that the notifier reports; both end in WinAction. A loss comes only from the
 * timer that the first Notify starts. These paths just set IsCompleted or IsFailed, and the wired
 * elements run when the matching Activate method is called.
 */
namespace LevelLogic;

/// <summary>An area that is won by the right bodies. Notifying it starts a timer that loses the level.</summary>
public abstract class PhysicalTriggerPuzzle : PuzzleElement, IWinnable, IFailable
{
    [Authored] private List<PuzzleElement> _positiveResult = [];
    [Authored] private List<PuzzleElement> _negativeResult = [];
    [Authored] private float _holdTimeForWin;
    [Authored] private float _delayBeforeLevelLosing;
    [Authored] private float _overridenMassThreshold;

    /// <summary>A puzzle body that hits this wins, wherever it is.</summary>
    [Authored] private CollisionNotifier? _immediatelyWinCollision;

    private bool _wasActivated;

    public IEnumerable<Result> WinResults => _positiveResult.OfType<Result>();

    public bool FailAvailable { get; set; } = true;

    public bool WinAvailable { get; set; } = true;

    public bool FatalFail => false;

    public bool IsFailed { get; private set; }

    public bool IsCompleted { get; private set; }

    protected float MassThreshold => MathF.Max(_overridenMassThreshold, CollisionNotifier.LeastMassThreshold);

    private HeldState Win => field ??= new HeldState(this, WinAction);

    public override void Notify()
    {
        if (_wasActivated)
            return;

        _wasActivated = true;
        StartRoutine(Wait.SecondsThen(_delayBeforeLevelLosing, LosingAction));
    }

    public void CheckWin(TouchPhase touchPhase, bool attemptBlocked)
    {
        if (IsCompleted)
            return;

        // The end of a hold reads this value, so it is only as recent as the last CheckWin call.
        Win.Stands = CheckWinState();
        Win.Check(_holdTimeForWin);
    }

    public void ActivateWinResult() => _positiveResult.NotifyAll();

    public void ActivateFailResult() => _negativeResult.NotifyAll();

    protected sealed override void OnCreated()
    {
        _immediatelyWinCollision?.OnColliderEnter += OnWinningContact;
        OnAwake();
    }

    protected virtual void OnAwake() { }

    protected abstract bool CheckWinState();

    private void OnWinningContact(Collider collider)
    {
        // Unlike a HeldState, this delay does not look again: after the touch the win is due even
        // if the body bounces off.
        if (collider.Entity.Tag == CustomTags.PuzzleTag)
            this.AtOnceOrAfter(_holdTimeForWin, WinAction);
    }

    private void WinAction() => IsCompleted |= WinAvailable;

    /// <summary>
    /// A win that came first blocks the loss.
    /// </summary>
    private void LosingAction() => IsFailed |= FailAvailable && !IsCompleted;
}
