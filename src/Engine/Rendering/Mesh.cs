using SkiaSharp;

namespace Smudge.Engine;

/// <summary>A flat shape that can be refilled at run time, from triangles or from outlines.</summary>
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
        _path?.Dispose();
        _path = null;
    }

    /// <param name="triangles">Three indices of vertices for each.</param>
    public void SetTriangles(ReadOnlySpan<Vector2> vertices, ReadOnlySpan<int> triangles)
    {
        Clear();
        for (var i = 0; i + 2 < triangles.Length; i += 3)
            Add([vertices[triangles[i]], vertices[triangles[i + 1]], vertices[triangles[i + 2]]]);
    }

    /// <summary>Holes run the other way round than their outlines.</summary>
    public void SetOutlines(IEnumerable<Vector2[]> paths)
    {
        Clear();
        foreach (var path in paths)
            Add(path);
    }

    private void Add(ReadOnlySpan<Vector2> path)
    {
        _points.AddRange(path);
        _pathLengths.Add(path.Length);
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
            start += length;
        }

        return builder.Detach();
    }
}
