namespace LevelLogic;

/// <summary>How much of a shape the current stroke has wiped, counted in overlapping sample cells.</summary>
public sealed class Coverage
{
    private const float GridStep = 0.1f;
    private const float CellSize = 2;
    private const float FallbackCellSize = 4;

    private readonly AreaItem[] _areas;
    private readonly int _needed;

    /// <param name="ownShare">The share of the cells that is enough, when above 0.01.</param>
    public Coverage(Collider shape, Bounds box, float ownShare, float defaultShare)
    {
        _areas = AreaItem.Sample(shape, box, GridStep, CellSize);
        if (_areas.Length <= 1)
            _areas = [AreaItem.Around(shape.Bounds.Min, FallbackCellSize), AreaItem.Around(shape.Bounds.Max, FallbackCellSize)];

        // Single precision on purpose: 150 cells need 148, where a double product would ask for 149.
        _needed = (int)MathF.Round((ownShare > 0.01 ? ownShare : defaultShare) * _areas.Length, MidpointRounding.ToEven);
    }

    public IReadOnlyList<AreaItem> Areas => _areas;

    public int CompletedAreas { get; private set; }

    public bool IsEnough => CompletedAreas >= _needed;

    public void Mark(IErasingLine line, TouchPhase phase)
    {
        if (phase == TouchPhase.Began)
            Mark(line.EndPos);
        else if (phase == TouchPhase.Moved)
            MarkAlong(line.StartPos, line.EndPos);
    }

    public void Reset()
    {
        AreaItem.Unmark(_areas);
        CompletedAreas = 0;
    }

    // Points a world unit apart are enough, because a cell reaches that far from its centre.
    private void MarkAlong(Vector2 start, Vector2 end)
    {
        var step = 1 / Vector2.Distance(start, end);
        for (var t = 0f; t <= 1; t += step)
            Mark(Vector2.Lerp(start, end, t));
    }

    private void Mark(Vector2 point)
    {
        foreach (ref var cell in _areas.AsSpan())
        {
            if (!cell.Completed && cell.Bounds.Contains(point))
                (cell.Completed, CompletedAreas) = (true, CompletedAreas + 1);
        }
    }
}
