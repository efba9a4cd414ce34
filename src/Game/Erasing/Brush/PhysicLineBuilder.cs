using Clipper2Lib;

namespace LevelLogic;

/// <summary>The brush: a tilted ellipse at a point, or a capsule of two half ellipses along a line.</summary>
public sealed class PhysicLineBuilder : IPhysicLine
{
    public const float Radius = 1.075f;

    private const int SegmentCount = 20;
    private const float DegreesPerSegment = 360f / SegmentCount;
    private const float ShortestLineSquared = 0.01f;

    // Bends the circle into the eraser's slant, clockwise from the bottom.
    private static readonly Vector2[] SuitablePosForEllipse =
    [
        new(-0.1f, 0.06f), new(0, 0.03f), new(0, 0.04f), new(0.1f, 0), new(0.2f, 0),
        new(0.33f, 0), new(0.45f, 0), new(0.45f, 0), new(0.42f, 0), new(0.25f, -0.07f),
        new(0.1f, -0.08f), new(0, -0.09f), new(0, -0.03f), new(-0.08f, 0), new(-0.2f, 0),
        new(-0.3f, 0), new(-0.38f, 0), new(-0.39f, 0), new(-0.3f, 0.06f), new(-0.2f, 0.08f),
    ];

    private readonly Vector2[] _vertices = new Vector2[SegmentCount];
    private Vector2? _savedStartPoint;
    private Vector2 _start;
    private Vector2 _end;

    public void BuildPoint(Vector2 center) => Build(center, center, turn: 0);

    /// <summary>A line that is too short keeps the last outline, and its start waits for the finger to move on.</summary>
    public void BuildLine(Vector2 begin, Vector2 end)
    {
        var start = _savedStartPoint ??= begin;
        var way = end - start;
        if (way.LengthSquared() > ShortestLineSquared)
            Build(start, end, (int)MathF.Round(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) / DegreesPerSegment));
    }

    public Bounds GetBounds() => Bounds.Of([_start, _end]).Grown(Radius);

    public Point64[] GetVertices() => Array.ConvertAll(_vertices, VectorEx.ToVector2i);

    public Vector2[] GetDefaultVertices() => _vertices;

    public (Vector2[] Vertices, List<int> Triangles) GetMesh() => (_vertices, Triangulate.Execute(_vertices));

    public bool CheckBlockOverlapping(Vector2 p, float size)
    {
        var way = _end - _start;
        var along = way == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(p - _start, way) / way.LengthSquared(), 0, 1);
        var gap = Vector2.Abs(p - Vector2.Lerp(_start, _end, along)) - new Vector2(size / 2);
        return Vector2.Max(gap, Vector2.Zero).Length() <= Radius;
    }

    /// <param name="turn">The direction from start to end, in segments.</param>
    private void Build(Vector2 start, Vector2 end, int turn)
    {
        (_savedStartPoint, _start, _end) = (null, start, end);
        for (var i = 0; i < SegmentCount; i++)
        {
            var index = (SegmentCount + i - turn) % SegmentCount;
            var (sin, cos) = float.SinCos(float.DegreesToRadians((-DegreesPerSegment * index) - 90));
            _vertices[i] = (i < SegmentCount / 2 ? start : end) + (new Vector2(cos, sin) * Radius) + SuitablePosForEllipse[index];
        }
    }
}
