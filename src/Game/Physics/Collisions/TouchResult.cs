namespace LevelLogic;

/// <summary>Moves an entity to the point of each reported collision, and runs its own entity's result at the first.</summary>
public sealed class TouchResult : Component
{
    [Authored] private CollisionNotifier _collisionNotifier = null!;
    [Authored] private Entity _setCollisionPosTransform = null!;

    protected override void OnStarted() => _collisionNotifier.OnContactPosDetected += OnTouched;

    private void OnTouched(Vector2 point)
    {
        _setCollisionPosTransform.Position = point;
        Entity.Get<Result>().ActivateResult();
    }
}
