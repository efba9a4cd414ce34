/*
 * Holds a placed shape as edges, one start point per path and a radius, and tests it against
 * points and other shapes. Clear comes before a refill with AddPath, while SetCircle clears for
 * itself. Meet rejects by bounds, then compares edges pair by pair, and last uses Contains to find
 * one shape inside the other.
 */
using System.Numerics;

namespace Smudge.Engine.Physics;

/// <summary>
/// The geometry behind queries: closed paths filled even-odd, or a circle, which is one point with a radius.
/// It needs no convex pieces, so it can be rewritten every frame without allocating.
/// </summary>
internal sealed class Figure
{
    private readonly List<(Vector2 From, Vector2 To)> _edges = [];
    private readonly List<Vector2> _pathStarts = [];
    private float _radius;

    public Bounds Bounds { get; private set; }

    public void Clear()
    {
        _edges.Clear();
        _pathStarts.Clear();
        (_radius, Bounds) = (0, default);
    }

    public void AddPath(ReadOnlySpan<Vector2> path, Matrix3x2 placement)
    {
        if (path.IsEmpty)
            return;

        // Starting from the last point makes the first edge close the path; a lone point becomes
        // an edge of zero length.
        var from = Vector2.Transform(path[^1], placement);
        _pathStarts.Add(from);
        foreach (var point in path)
        {
            var to = Vector2.Transform(point, placement);
            // The first point replaces the bounds, since a union with the empty default would
            // stretch them to the origin.
            Bounds = _edges.Count == 0 ? new Bounds(to, to) : Bounds.Union(new Bounds(to, to));
            _edges.Add((from, to));
            from = to;
        }
    }

    public void SetCircle(Vector2 center, float radius)
    {
        Clear();
        AddPath([center], Matrix3x2.Identity);
        (_radius, Bounds) = (radius, Bounds.Grown(radius));
    }

    public bool Contains(Vector2 point)
    {
        if (!Bounds.Contains(point))
            return false;

        if (_radius > 0)
            return Vector2.Distance(point, _pathStarts[0]) <= _radius;

        var isInside = false;
        foreach (var (a, b) in _edges)
        {
            // Each crossing to the right of the point flips the answer. An end level with the
            // point counts as below, so a shared corner is not counted twice and level edges never
            // reach the division.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + ((point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)))
                isInside = !isInside;
        }

        return isInside;
    }

    /// <summary>A point where the two overlap or come within <paramref name="gap"/> of each other, if there is one.</summary>
    public Vector2? Meet(Figure other, float gap = 0)
    {
        var near = other.Bounds.Grown(gap);
        if (!Bounds.Overlaps(near))
            return null;

        var reach = _radius + other._radius + gap;
        foreach (var (a, b) in _edges)
        {
            if (!new Bounds(Vector2.Min(a, b), Vector2.Max(a, b)).Grown(_radius).Overlaps(near))
                continue;

            foreach (var (c, d) in other._edges)
            {
                // Testing only a and c is enough: paths are closed, so b and d each start another
                // edge.
                if ((Crossing(a, b, c, d) ?? Nearby(a, c, d, reach) ?? Nearby(c, a, b, reach)) is { } point)
                    return point;
            }
        }

        // With no edges in reach, a path is wholly inside or outside the other figure, so one
        // point of it decides.
        return StartWithin(other) ?? other.StartWithin(this);
    }

    private static Vector2? Crossing(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var turn = Polygons.Cross(b - a, d - c);
        // Parallel edges or single points make turn zero; the resulting NaN or infinity fails the
        // range test and leaves the pair to Nearby.
        var (t, u) = (Polygons.Cross(c - a, d - c) / turn, Polygons.Cross(c - a, b - a) / turn);
        return t is >= 0 and <= 1 && u is >= 0 and <= 1 ? Vector2.Lerp(a, b, t) : null;
    }

    private static Vector2? Nearby(Vector2 point, Vector2 a, Vector2 b, float reach)
    {
        // The clamp keeps the nearest point on the edge, and equal ends are split off to avoid
        // dividing zero by zero.
        var nearest = a == b ? a : Vector2.Lerp(a, b, Math.Clamp(Vector2.Dot(point - a, b - a) / (b - a).LengthSquared(), 0, 1));
        return Vector2.DistanceSquared(point, nearest) <= reach * reach ? nearest : null;
    }

    private Vector2? StartWithin(Figure other)
    {
        foreach (var start in _pathStarts)
        {
            if (other.Contains(start))
                return start;
        }

        return null;
    }
}
