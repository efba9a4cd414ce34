using System.Numerics;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Smudge.Engine.Physics;

/// <summary>Closed paths in the entity's space, concave or with holes. Given none, it fits the entity's sprite.</summary>
public class PolygonCollider : Collider
{
    // The simulation cannot find the centre of a thinner sliver.
    private const float SmallestPiece = 2e-4f;

    [Authored] private List<Vector2[]>? _paths;

    public IReadOnlyList<Vector2[]> Paths => _paths ??= DefaultPaths();

    private protected override float LocalArea => MathF.Abs(Paths.Sum(path => Polygons.SignedArea(path)));

    /// <summary>Holes run the other way round than their outlines.</summary>
    public void SetPaths(IEnumerable<Vector2[]> paths)
    {
        _paths = [.. paths];
        Reshape();
    }

    /// <summary>Makes it a single path. Allocates only when the number of points changes.</summary>
    public void SetPoints(ReadOnlySpan<Vector2> points)
    {
        if (_paths is [var only] && only.Length == points.Length)
            points.CopyTo(only);
        else
            _paths = [points.ToArray()];

        Reshape();
    }

    private protected virtual List<Vector2[]> DefaultPaths() => Entity.Find<SpriteRenderer>()?.TraceOutline() ?? [];

    private protected override void Describe(Figure figure, Matrix3x2 placement)
    {
        for (var i = 0; i < Paths.Count; i++)
            figure.AddPath(Paths[i], placement);
    }

    private protected override IEnumerable<Shape> CreateShapes(Matrix3x2 placement)
    {
        var placed = Paths.Select(path => Array.ConvertAll(path, point => Vector2.Transform(point, placement)));
        return Polygons.ConvexPieces(placed, Settings.MaxPolygonVertices)
            .Where(piece => Polygons.SignedArea(piece) >= SmallestPiece)
            .Select(piece => new PolygonShape(piece.ToSimulated(), 1));
    }
}
