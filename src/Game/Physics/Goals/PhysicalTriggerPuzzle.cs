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

    private bool _winState;
    private bool _isHoldingWinState;
    private bool _wasActivated;

    public bool FailAvailable { get; set; } = true;

    public bool WinAvailable { get; set; } = true;

    public bool FatalFail => false;

    public bool IsFailed { get; private set; }

    public bool IsCompleted { get; private set; }

    protected float MassThreshold => MathF.Max(_overridenMassThreshold, CollisionNotifier.LeastMassThreshold);

    public override void Notify()
    {
        if (_wasActivated)
            return;

        _wasActivated = true;
        this.After(_delayBeforeLevelLosing, LosingAction);
    }

    public void CheckWin(TouchPhase touchPhase, bool attemptBlocked)
    {
        if (IsCompleted)
            return;

        _winState = CheckWinState();
        if (!_winState || _isHoldingWinState)
            return;

        _isHoldingWinState = _holdTimeForWin > 0;
        if (_isHoldingWinState)
            this.After(_holdTimeForWin, EndHold);
        else
            WinAction();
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

    // Only the two ends of a hold count: a body may bounce out and back in between.
    private void EndHold()
    {
        _isHoldingWinState = _winState;
        if (_winState)
            WinAction();
    }

    private void OnWinningContact(Collider collider)
    {
        if (collider.Entity.Tag != CustomTags.PuzzleTag)
            return;

        if (_holdTimeForWin > 0)
            this.After(_holdTimeForWin, WinAction);
        else
            WinAction();
    }

    private void WinAction() => IsCompleted |= WinAvailable;

    private void LosingAction() => IsFailed |= FailAvailable && !IsCompleted;
}
