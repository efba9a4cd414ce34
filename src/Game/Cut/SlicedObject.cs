namespace LevelLogic;

/// <summary>Marks a piece that was cut from a shape.</summary>
public sealed class SlicedObject : Component
{
    public bool HasAttachment { get; set; }
}
