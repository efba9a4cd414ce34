/*
 * Measures polygon area and cuts regions into convex pieces. ConvexPieces unites the paths on an
 * integer grid, triangulates the result, turns each triangle anticlockwise and greedily merges
 * neighbours through JoinConvex. The merge relies on that shared winding and on exactly equal
 * corners.
 */
using Clipper2Lib;

namespace Smudge.Engine;

public static class Polygons
{
    private const float Precision = 10_000;

    public static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    /// <summary>Positive for a path that runs anticlockwise.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> path)
    {
        var twice = 0f;
        for (var i = 2; i < path.Length; i++)
            twice += Cross(path[i - 1] - path[0], path[i] - path[0]);

        return twice / 2;
    }

    /// <summary>Splits what closed paths enclose, holes left out, into anticlockwise convex pieces.</summary>
    public static List<Vector2[]> ConvexPieces(IEnumerable<Vector2[]> paths, int mostCorners)
    {
        var region = Clipper.Union(
            [.. paths.Select(path => new Path64(path.Select(point => new Point64(point.X * Precision, point.Y * Precision))))],
            FillRule.EvenOdd);
        Clipper.Triangulate(region, out var triangles);
        List<Vector2[]> pieces = [.. triangles.Select(Anticlockwise)];

        // Fewer pieces have fewer inner edges for a sliding body to catch on.
        for (var i = 0; i < pieces.Count; i++)
        {
            for (var j = i + 1; j < pieces.Count; j++)
            {
                // The two shared corners count once: two triangles give 3 + 3 - 2 = 4.
                if (pieces[i].Length + pieces[j].Length - 2 > mostCorners || JoinConvex(pieces[i], pieces[j]) is not { } joined)
                    continue;

                pieces[i] = joined;
                pieces.RemoveAt(j);
                // The grown piece may now fit ones passed over before, so the scan restarts after
                // i.
                j = i;
            }
        }

        return pieces;
    }

    private static Vector2[] Anticlockwise(Path64 path)
    {
        if (!Clipper.IsPositive(path))
            path.Reverse();

        return [.. path.Select(point => new Vector2(point.X, point.Y) / Precision)];
    }

    private static Vector2[]? JoinConvex(Vector2[] a, Vector2[] b)
    {
        for (var i = 0; i < a.Length; i++)
        {
            // Both run anticlockwise, so an edge they share appears in b reversed.
            var j = Array.IndexOf(b, a[(i + 1) % a.Length]);
            if (j < 0 || b[(j + 1) % b.Length] != a[i])
                continue;

            // Walks a from the edge's end round to its start, then adds b's remaining corners.
            Vector2[] joined = [.. a[(i + 1)..], .. a[..(i + 1)], .. b.Concat(b).Skip(j + 2).Take(b.Length - 2)];
            return IsConvex(joined) ? joined : null;
        }

        return null;
    }

    /// <summary>
    /// Corners in a straight line give 0 and are refused.
    /// </summary>
    private static bool IsConvex(Vector2[] path) => Enumerable.Range(0, path.Length)
        .All(i => Cross(path[(i + 1) % path.Length] - path[i], path[(i + 2) % path.Length] - path[i]) > 0);
}
