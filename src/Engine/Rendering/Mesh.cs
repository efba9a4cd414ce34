/*
 * Stores outlines end to end in one point list beside a list of their lengths, and builds the Skia
 * path from them only when it is first read after a change.
 */
using SkiaSharp;

namespace Smudge.Engine;

/// <summary>A flat shape that can be refilled at run time from outlines.</summary>
public sealed class Mesh
{
    private readonly List<Vector2> _points = [];
    private readonly List<int> _pathLengths = [];
    private SKPath? _path;

    public Bounds Bounds => Bounds.Of(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_points));

    public bool IsEmpty => _points.Count == 0;

    internal SKPath Path => _path ??= BuildPath();

    public void Clear()
    {
        _points.Clear();
        _pathLengths.Clear();
        // Whoever read the path before must not keep it, as refilling disposes it; the next read
        // builds another.
        _path?.Dispose();
        _path = null;
    }

    /// <summary>Holes run the other way round than their outlines.</summary>
    public void SetOutlines(IEnumerable<Vector2[]> paths)
    {
        Clear();
        foreach (var path in paths)
        {
            _points.AddRange(path);
            _pathLengths.Add(path.Length);
        }
    }

    private SKPath BuildPath()
    {
        using var builder = new SKPathBuilder();
        var start = 0;
        foreach (var length in _pathLengths)
        {
            builder.MoveTo(_points[start].X, _points[start].Y);
            for (var i = start + 1; i < start + length; i++)
                builder.LineTo(_points[i].X, _points[i].Y);

            builder.Close();
            // Lengths 4 and 3 make one contour of points 0 to 3 and another of 4 to 6.
            start += length;
        }

        return builder.Detach();
    }
}
