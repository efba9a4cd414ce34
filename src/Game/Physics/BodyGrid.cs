namespace LevelLogic;

/// <summary>Fills a block about its entity with copies of a body, such as the drops of a liquid. They take its tag.</summary>
public sealed class BodyGrid : Component
{
    [Authored] private Entity _body = null!;
    [Authored] private int _columns;
    [Authored] private int _rows;
    [Authored] private float _spacing;

    protected override void OnCreated()
    {
        var corner = new Vector2(_columns - 1, _rows - 1) / -2;
        for (var i = 0; i < _columns * _rows; i++)
        {
            // Rows are staggered, or the bodies would balance on each other in columns.
            var (row, column) = Math.DivRem(i, _columns);
            var copy = _body.Instantiate(Entity);
            copy.LocalPosition = _spacing * (corner + new Vector2(column + (row % 2 == 0 ? -0.2f : 0.2f), row));
            copy.Tag = Entity.Tag;
        }
    }
}
