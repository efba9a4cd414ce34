namespace LevelLogic;

/// <summary>One box of a <see cref="BlockArea"/>: its entity's scale is its size.</summary>
public sealed class BlockItem : Component
{
    public Bounds Bound => Bounds.Around(Entity.Position, Entity.Scale);
}
