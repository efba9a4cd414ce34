namespace Smudge.Engine;

/// <summary>Sorts the renderers at and below its entity as one, so that their own orders count only among themselves.</summary>
public sealed class SortingGroup : Component
{
    [Authored] public int Order { get; set; }
}
