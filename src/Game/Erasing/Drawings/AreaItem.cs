namespace LevelLogic;

/// <summary>One sample cell of a drawing.</summary>
public record struct AreaItem(Bounds Bounds, bool Completed = false)
{
    /// <summary>Square cells around the points of a grid over <paramref name="box"/> that lie inside a shape.</summary>
    public static AreaItem[] Sample(Collider shape, Bounds box, float step, float cellSize)
    {
        List<AreaItem> cells = [];
        for (var x = box.Min.X; x < box.Max.X; x += step)
        {
            for (var y = box.Min.Y; y < box.Max.Y; y += step)
            {
                if (shape.Contains(new Vector2(x, y)))
                    cells.Add(Around(new Vector2(x, y), cellSize));
            }
        }

        return [.. cells];
    }

    public static AreaItem Around(Vector2 center, float size) => new(Bounds.Around(center, new Vector2(size)));

    public static void Unmark(Span<AreaItem> cells)
    {
        foreach (ref var cell in cells)
            cell.Completed = false;
    }
}
