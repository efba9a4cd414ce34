/*
 * Judges by mass and tag whether a body should lose the level, and hands the verdict to a
 * HeldState that is checked every physics step. Without a notifier the verdict is renewed each
 * step from the overlaps of its own collider; with one it changes only when a collision is
 * reported. The outcome is raised as IsFailed, and the result runs only when ActivateFailResult is
 * called.
 */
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

    public bool FailAvailable { get; set; } = true;

    public bool IsFailed { get; private set; }

    [Authored] public bool FatalFail { get; private set; }

    private HeldState Losing => field ??= new HeldState(this, OnFailed);

    public void ActivateFailResult() => Entity.Find<Result>()?.ActivateResult();

    /// <summary>
    /// FailAvailable is read again here because it may have changed during the hold.
    /// </summary>
    public void OnFailed() => IsFailed |= FailAvailable;

    protected override void OnCreated() => _collisionNotifier?.OnColliderEnter += collider => Losing.Stands = Counts(collider);

    protected override void OnPhysicsStep()
    {
        if (_collisionNotifier is null)
            CheckOwnArea();

        Losing.Check(_holdTimeForLosing);
    }

    private void CheckOwnArea()
    {
        Entity.Get<Collider>().FindOverlaps(default, _colliders);
        Losing.Stands = _colliders.Exists(Counts);
    }

    /// <summary>
    /// A collider without a body has a null mass, for which the comparison is false, so it does not
    /// count.
    /// </summary>
    private bool Counts(Collider collider) =>
        FailAvailable && !IsFailed && collider.Body?.Mass > _overridenMassThreshold && IsWatched(collider.Entity.Tag);

    private bool IsWatched(string tag) => (!_checkPuzzleTagOnly && !_checkFailTagOnly)
        || (_checkPuzzleTagOnly && tag == CustomTags.PuzzleTag)
        || (_checkFailTagOnly && tag == CustomTags.FailPuzzleTag);
}
