namespace LevelLogic;

/// <summary>Won by enough cut pieces that carry an attachment into its trigger.</summary>
public sealed class CheckSlicedObjectWithAttach : CheckRigidbodiesNumPuzzle
{
    protected override bool Counts(Collider collider) =>
        collider.Entity.Find<SlicedObject>() is { HasAttachment: true } && base.Counts(collider);
}
