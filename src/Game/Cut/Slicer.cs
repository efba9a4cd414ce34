using Clipper2Lib;

namespace PolygonCut;

/// <summary>Shares the polygons that a cut leaves between the shape and new falling pieces.</summary>
public static class Slicer
{
    /// <summary>In square world units. A smaller free region vanishes instead of falling.</summary>
    public const float SmallestPiece = 0.005f;

    /// <summary>A smaller region on the retainer vanishes instead of staying.</summary>
    private const float SmallestHeld = 0.1f;

    /// <summary>Leaves in <paramref name="solutions"/> only the paths that stay on the shape.</summary>
    public static SliceResult ExecuteWithRetainer(PhysicalErasableMesh source, Paths64 solutions)
    {
        Paths64 held = [];
        List<Entity> pieces = [];
        foreach (var (index, region) in Regions(solutions))
        {
            var area = Clipper.Area(region[0]) / VectorEx.Float2Int64 / VectorEx.Float2Int64;
            if (!IsRetainerContainsPoint(source, region))
            {
                if (area >= SmallestPiece)
                    pieces.Add(CreateEntity(source, index, ToPoints(region), isHint: false));
            }
            else if (area >= SmallestHeld)
            {
                held.AddRange(region);
            }
        }

        solutions.Clear();
        solutions.AddRange(held);
        source.Collider.SetPaths(ToPoints(held));
        return new SliceResult(pieces, WasFullyErased: held.Count == 0 && pieces.Count == 0);
    }

    /// <summary>Makes a piece beside its shape, in the shape's frame and at its place in the order of drawing.</summary>
    public static Entity CreateEntity(PhysicalErasableMesh source, int solutionIndex, IEnumerable<Vector2[]> paths, bool isHint)
    {
        var shape = source.Entity;
        var piece = source.Runtime.Scenes.Create($"{shape.Name}_{solutionIndex}{(isHint ? "(HINT)" : "")}", shape.Parent);
        (piece.Tag, piece.Layer, piece.SiblingIndex) = (shape.Tag, shape.Layer, shape.SiblingIndex + 1);
        (piece.LocalPosition, piece.LocalRotation, piece.Scale) = (shape.LocalPosition, shape.LocalRotation, shape.Scale);
        piece.Add<SortingGroup>().Order = shape.Get<SortingGroup>().Order;
        piece.Add<SlicedObject>();
        source.CustomRigidbodyData.ApplyTo(piece.Add<Rigidbody>());

        var collider = piece.Add<PolygonCollider>();
        (collider.Friction, collider.Bounciness) = (source.Collider.Friction, source.Collider.Bounciness);
        collider.SetPaths(paths);
        source.CreateMeshObject(collider, hasEdge: !isHint);
        return piece;
    }

    /// <summary>Each outline followed by its holes, wherever those were listed. An island in a hole stands alone.</summary>
    private static IEnumerable<(int Index, Paths64 Region)> Regions(Paths64 paths)
    {
        var regions = paths.Index().Where(path => Clipper.IsPositive(path.Item))
            .Select(path => (path.Index, Region: new Paths64 { path.Item }))
            .ToList();
        foreach (var hole in paths.Where(path => !Clipper.IsPositive(path)))
        {
            regions.Select(one => one.Region)
                .Where(region => Encloses(region[0], hole))
                .MinBy(region => Clipper.Area(region[0]))
                ?.Add(hole);
        }

        return regions;
    }

    private static bool Encloses(Path64 outline, Path64 hole) =>
        hole.TrueForAll(point => Clipper.PointInPolygon(point, outline) != PointInPolygonResult.IsOutside);

    private static bool IsRetainerContainsPoint(PhysicalErasableMesh source, Paths64 region) =>
        source.Retainer is { IsActiveAndEnabled: true } retainer
        && region.SelectMany(path => path).Any(point => retainer.Contains(point.ToVector2f() + source.Entity.Position));

    private static IEnumerable<Vector2[]> ToPoints(Paths64 paths) =>
        paths.Select(path => path.Select(point => point.ToVector2f()).ToArray());
}
