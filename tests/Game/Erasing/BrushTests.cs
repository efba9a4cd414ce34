/*
 * Tests the eraser's brush as plain geometry: the vertices and triangles that PhysicLineBuilder
 * makes for points and drags, and the conversion of vectors to integers.
 */
using LevelLogic;
using Smudge.Engine;

namespace Smudge.Tests;

public sealed class BrushTests
{
    private readonly PhysicLineBuilder _brush = new();

    [Fact]
    public void ASlowDragKeepsItsStartUntilItHasMovedEnough()
    {
        _brush.BuildPoint(Vector2.Zero);
        Vector2[] point = [.. _brush.GetDefaultVertices()];
        _brush.BuildLine(Vector2.Zero, new Vector2(0.08f, 0));
        Assert.Equal(point, _brush.GetDefaultVertices());

        // The first 0.08 was too short to change the brush. At 0.16 the capsule must start from
        // the first point, not from 0.08: the first ten vertices stay and vertex 15 moves the full
        // 0.16.
        _brush.BuildLine(new Vector2(0.08f, 0), new Vector2(0.16f, 0));
        Assert.Equal(point[..10], _brush.GetDefaultVertices()[..10]);
        Assert.Equal(point[15].X + 0.16f, _brush.GetDefaultVertices()[15].X, 1e-5f);
    }

    [Fact]
    public void ACapsuleInAnyDirectionIsAClockwiseOutlineAroundBothEnds()
    {
        for (var degrees = -180; degrees <= 180; degrees += 15)
        {
            var end = 4 * new Vector2(float.CosPi(degrees / 180f), float.SinPi(degrees / 180f));
            _brush.BuildLine(Vector2.Zero, end);
            var (vertices, triangles) = _brush.GetMesh();
            // Taking the third corner before the second makes a clockwise triangle count as
            // positive, hence the minus before SignedArea below.
            var area = triangles.Chunk(3)
                .Sum(t => VectorEx.Cross(vertices[t[2]] - vertices[t[0]], vertices[t[1]] - vertices[t[0]]) / 2);

            Assert.Equal(18 * 3, triangles.Count);
            Assert.Equal(-Polygons.SignedArea(vertices), area, 1e-3f);
            Assert.True(area > 0);
            Assert.True(Bounds.Of(vertices).Contains(end * 1.2f) && Bounds.Of(vertices).Contains(end * -0.2f));
        }
    }

    [Fact]
    public void IntegerPointsAreTruncatedTowardsZero()
    {
        // The scale is 100000: 12345.6 becomes 12345 where rounding would give 12346, and -50000.9
        // becomes -50000 where flooring would give -50001.
        var point = new Vector2(0.123456f, -0.500009f).ToVector2i();
        Assert.Equal((12345, -50000), (point.X, point.Y));
    }
}
