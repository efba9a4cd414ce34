/*
 * Cuts an outline into index triples by walking three neighbouring corners a, b and c around the
 * ring and removing b wherever the two tests accept the triangle.
 */
namespace LevelLogic;

public static class Triangulate
{
    /// <summary>Clips the ears of a clockwise outline: three indices a triangle. A tangled one is left unfinished.</summary>
    public static List<int> Execute(IReadOnlyList<Vector2> vertices)
    {
        if (vertices.Count <= 3)
            return vertices.Count == 3 ? [0, 1, 2] : [];

        List<int> triangles = [];
        List<int> left = [.. Enumerable.Range(0, vertices.Count)];
        var (a, b, c) = (0, 1, 2);
        // Bounds the walk when no ear is left: 20 corners get at most 61 turns.
        for (var guard = 3 * vertices.Count; guard >= 0 && left.Count >= 3; guard--)
        {
            // The triangle's own corners are still in the list, but they lie on its edges and so
            // don't count as inside.
            if (TriangleIsClockwise(vertices[a], vertices[b], vertices[c])
                && !left.Exists(i => TriangleContainsPoint(vertices[a], vertices[b], vertices[c], vertices[i])))
            {
                triangles.AddRange(a, b, c);
                left.Remove(b);
            }
            else
            {
                a = b;
            }

            (b, c) = (c, left[(left.IndexOf(c) + 1) % left.Count]);
        }

        return triangles;
    }

    /// <summary>
    /// Zero passes too, so a corner on a straight line is cut off as a flat triangle.
    /// </summary>
    public static bool TriangleIsClockwise(Vector2 a, Vector2 b, Vector2 c) => Polygons.Cross(b - a, c - a) <= 0;

    /// <summary>A point on an edge is not inside.</summary>
    public static bool TriangleContainsPoint(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        (Polygons.Cross(b - a, point - a), Polygons.Cross(c - b, point - b), Polygons.Cross(a - c, point - c))
            is ( > 0, > 0, > 0) or ( < 0, < 0, < 0);
}
