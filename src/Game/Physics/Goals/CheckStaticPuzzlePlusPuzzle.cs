/*
 * Answers the win check of its base class by collecting the overlapping colliders on the authored
 * layers and looking for one of each tag.
 */
namespace LevelLogic;

/// <summary>Won while a movable and a fixed puzzle body are both in its area.</summary>
public sealed class CheckStaticPuzzlePlusPuzzle : PhysicalTriggerPuzzle
{
    private readonly List<Collider> _collidersInArea = [];

    [Authored] private List<string> _layerMasksToCheck = [Entity.DefaultLayer];

    protected override bool CheckWinState()
    {
        Entity.Get<Collider>().FindOverlaps(new ContactFilter(Layers: _layerMasksToCheck), _collidersInArea);
        return Holds(CustomTags.PuzzleTag) && Holds(CustomTags.StaticPuzzleTag);
    }

    private bool Holds(string tag)
    {
        foreach (var collider in _collidersInArea)
        {
            // A collider without a body passes on its tag alone; one with a body must reach the
            // threshold, and an equal mass is enough.
            if (collider.Entity.Tag == tag && (collider.Body is not { } body || body.Mass >= MassThreshold))
                return true;
        }

        return false;
    }
}
