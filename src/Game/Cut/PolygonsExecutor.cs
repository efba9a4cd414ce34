using Clipper2Lib;

namespace PolygonCut;

/// <summary>Keeps a shape as integer polygons about its position, clips strokes out of it, and applies or undoes them.</summary>
public sealed class PolygonsExecutor
{
    // 0.02 world units. It keeps the number of corners bounded however long a stroke goes on.
    private const double SimplifyTolerance = 2000;

    private readonly PhysicalErasableMesh _shape;
    private readonly Paths64 _startSolution;
    private Paths64 _beforeStroke;
    private Paths64 _lastSolution;
    private bool _wasDeform;
    private bool _wasSliced;

    public PolygonsExecutor(PhysicalErasableMesh shape)
    {
        _shape = shape;
        _startSolution = Clipper.Union([.. shape.Collider.Paths.Select(path => ToPath(path, Vector2.Zero))], FillRule.EvenOdd);
        _lastSolution = _beforeStroke = _startSolution;
    }

    public event Action? Sliced;

    public event Action? FullyErased;

    public int SolutionCount => _lastSolution.Count;

    /// <summary>Takes the brush out of the working shape. The collider stays as it is until <see cref="ApplyOrUndo"/>.</summary>
    public void Clip(IErasingLine erasingLine)
    {
        if (Bounds.Of(erasingLine.GetDefaultVertices).Overlaps(_shape.Collider.Bounds))
            Subtract([ToPath(erasingLine.GetDefaultVertices, _shape.Entity.Position)]);
    }

    /// <summary>False when the stroke took too much and the shape went back to how it started.</summary>
    public bool ApplyOrUndo(float leastShare, bool dontResetAfterDeform)
    {
        if (NeedToReset(leastShare, dontResetAfterDeform))
        {
            _lastSolution = _beforeStroke = _startSolution;
            if (_shape.Retainer is not null)
                Slice();

            return _wasDeform = false;
        }

        var result = Slice();
        _wasSliced |= result.NewEntities.Count > 0;
        if (result.NewEntities.Count > 0)
            Sliced?.Invoke();
        else if (result.WasFullyErased && !_wasSliced)
            FullyErased?.Invoke();

        return _wasDeform = true;
    }

    /// <summary>Cuts a hint's outline out of the shape and makes it a piece of its own.</summary>
    public (List<Entity> Separated, Entity HintPiece) ExecuteClipForHint(PolygonCollider hintCollider)
    {
        var (hint, origin) = (hintCollider.Entity, _shape.Entity.Position);
        var outline = hintCollider.Paths.Select(path => Array.ConvertAll(path, point => hint.ToWorld(point) - origin)).ToList();
        Subtract([.. outline.Select(path => ToPath(path, Vector2.Zero))]);
        return (Slice().NewEntities, Slicer.CreateEntity(_shape, 0, outline, isHint: true));
    }

    private static Path64 ToPath(Vector2[] points, Vector2 origin)
    {
        var path = new Path64(points.Length);
        foreach (var point in points)
            path.Add((point - origin).ToVector2i());

        return path;
    }

    private bool NeedToReset(float leastShare, bool dontResetAfterDeform) => !_wasSliced
        && !(dontResetAfterDeform && _wasDeform)
        && (float)Math.Abs(Clipper.Area(_lastSolution) / Clipper.Area(_startSolution)) < leastShare;

    private void Subtract(Paths64 clip) =>
        _lastSolution = Clipper.Difference(Clipper.SimplifyPaths(_lastSolution, SimplifyTolerance), clip, FillRule.NonZero);

    private SliceResult Slice()
    {
        // Simplifying fills hollows a little, and a cut must never add to the shape.
        _lastSolution = _beforeStroke = Clipper.Intersect(_lastSolution, _beforeStroke, FillRule.NonZero);
        return Slicer.ExecuteWithRetainer(_shape, _lastSolution);
    }
}
