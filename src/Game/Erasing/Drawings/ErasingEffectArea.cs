/*
 * Init samples the sprite into cells one unit apart, and Erase spawns the effect at each unmarked
 * centre inside the brush's collider; before Init there are no cells, so Erase does nothing.
 */
namespace LevelLogic;

/// <summary>Leaves a copy of an effect at every world unit of its sprite that the brush passes, once a stroke.</summary>
public sealed class ErasingEffectArea : Component, IErasable
{
    [Authored] private Entity _effect = null!;

    private AreaItem[] _areas = [];
    private bool _finished;

    public void Init()
    {
        // Needed only to test which grid points lie inside the shape, so it goes once they are
        // sampled.
        var shape = Entity.Add<PolygonCollider>();
        _areas = AreaItem.Sample(shape, Entity.Get<SpriteRenderer>().Bounds, step: 1, cellSize: 1);
        shape.DestroyNow();
    }

    public void Erase(IErasingLine erasingLine, TouchPhase touchPhase, bool isAttemptBlocked)
    {
        if (_finished || touchPhase is TouchPhase.Ended or TouchPhase.Canceled)
            return;

        foreach (ref var cell in _areas.AsSpan())
        {
            if (cell.Completed || !erasingLine.PolygonCollider2D.Contains(cell.Bounds.Center))
                continue;

            cell.Completed = true;
            Spawn(cell.Bounds.Center);
        }
    }

    /// <summary>
    /// Clears the marks only; copies already spawned are not removed here.
    /// </summary>
    public void ResetAttempt() => AreaItem.Unmark(_areas);

    public void FinishErasable() => _finished = true;

    private void Spawn(Vector2 place) => _effect.Instantiate(Entity, copy => (copy.Position, copy.Rotation) = (place, 0));
}
