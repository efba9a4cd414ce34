namespace Smudge.Engine.Physics;

/// <summary>What a query may find. The empty filter finds the solid colliders of every layer.</summary>
/// <param name="Layers">When given, the only layers to look in.</param>
public readonly record struct ContactFilter(bool IncludesTriggers = false, List<string>? Layers = null)
{
    internal bool Accepts(Collider collider) =>
        (IncludesTriggers || !collider.IsTrigger) && Layers?.Contains(collider.Entity.Layer) != false;
}
