namespace LevelLogic;

/// <summary>Loses the level when a body is in its area or, given a notifier, when a body hits that.</summary>
public sealed class Fail : Component, IFailable
{
    private readonly List<Collider> _colliders = [];

    /// <summary>With neither tag asked for, every body counts; with both, either tag does.</summary>
    [Authored] private bool _checkPuzzleTagOnly;
    [Authored] private bool _checkFailTagOnly;
    [Authored] private float _holdTimeForLosing;
    [Authored] private float _overridenMassThreshold;
    [Authored] private CollisionNotifier? _collisionNotifier;

    private bool _losingState;
    private bool _isHoldingLosingState;

    public bool FailAvailable { get; set; } = true;

    public bool IsFailed { get; private set; }

    [Authored] public bool FatalFail { get; private set; }

    public void ActivateFailResult() => Entity.Find<Result>()?.ActivateResult();

    public void OnFailed() => IsFailed |= FailAvailable;

    protected override void OnCreated() => _collisionNotifier?.OnColliderEnter += collider => _losingState = Counts(collider);

    protected override void OnPhysicsStep()
    {
        if (_collisionNotifier is null)
            CheckOwnArea();

        if (!_losingState || _isHoldingLosingState)
            return;

        _isHoldingLosingState = _holdTimeForLosing > 0;
        if (_isHoldingLosingState)
            this.After(_holdTimeForLosing, EndHold);
        else
            OnFailed();
    }

    private void CheckOwnArea()
    {
        Entity.Get<Collider>().FindOverlaps(default, _colliders);
        _losingState = false;
        foreach (var collider in _colliders)
            _losingState |= Counts(collider);
    }

    private bool Counts(Collider collider) =>
        FailAvailable && !IsFailed && collider.Body?.Mass > _overridenMassThreshold && IsWatched(collider.Entity.Tag);

    private bool IsWatched(string tag) => (!_checkPuzzleTagOnly && !_checkFailTagOnly)
        || (_checkPuzzleTagOnly && tag == CustomTags.PuzzleTag)
        || (_checkFailTagOnly && tag == CustomTags.FailPuzzleTag);

    private void EndHold()
    {
        _isHoldingLosingState = _losingState;
        if (_losingState)
            OnFailed();
    }
}
