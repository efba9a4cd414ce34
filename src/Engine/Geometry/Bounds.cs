/*
 * Builds, tests and combines axis-aligned boxes as immutable values. Of grows a box point by point
 * through Union, and Transformed runs the moved corners through Of. Nothing here sorts Min and
 * Max, so callers must pass them in order.
 */
using System.Numerics;

namespace Smudge.Engine;

/// <summary>An axis-aligned box. Its edges belong to it.</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    public static Bounds Around(Vector2 center, Vector2 size) => new(center - (size / 2), center + (size / 2));

    public static Bounds Of(ReadOnlySpan<Vector2> points)
    {
        // Starts from the first point, since starting from zero would pull the origin into the
        // box. No points give the zero box.
        var bounds = points.IsEmpty ? default : new Bounds(points[0], points[0]);
        foreach (var point in points)
            bounds = bounds.Union(new Bounds(point, point));

        return bounds;
    }

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Encloses(Bounds other) => Contains(other.Min) && Contains(other.Max);

    public bool Overlaps(Bounds other) =>
        other.Max.X >= Min.X && other.Min.X <= Max.X && other.Max.Y >= Min.Y && other.Min.Y <= Max.Y;

    /// <summary>Anticlockwise.</summary>
    public Vector2[] Corners() => [Min, new(Max.X, Min.Y), Max, new(Min.X, Max.Y)];

    public Bounds Union(Bounds other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// The margin goes on both sides: 1 turns a width of 4 into 6.
    /// </summary>
    public Bounds Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The box around this one's transformed corners.</summary>
    public Bounds Transformed(Matrix3x2 matrix) => Of(
    [
        Vector2.Transform(Min, matrix),
        Vector2.Transform(Max, matrix),
        Vector2.Transform(new Vector2(Min.X, Max.Y), matrix),
        Vector2.Transform(new Vector2(Max.X, Min.Y), matrix),
    ]);
}
