namespace LevelLogic;

/// <summary>Runs its entity's result at the first collision that the notifier reports.</summary>
public sealed class CollisionResult : Component
{
    [Authored] private CollisionNotifier _collisionNotifier = null!;

    protected override void OnCreated() => _collisionNotifier.OnColliderEnter += _ => Entity.Get<Result>().ActivateResult();
}
