using Clipper2Lib;

namespace LevelLogic;

/// <summary>Builds the brush's clockwise outline, in the world.</summary>
public interface IPhysicLine
{
    void BuildPoint(Vector2 center);

    void BuildLine(Vector2 begin, Vector2 end);

    Bounds GetBounds();

    /// <summary>The outline in the integer space of <see cref="VectorEx"/>.</summary>
    Point64[] GetVertices();

    /// <summary>The outline. The next build writes over the same array.</summary>
    Vector2[] GetDefaultVertices();

    (Vector2[] Vertices, List<int> Triangles) GetMesh();

    /// <summary>Whether an upright square around a point reaches the brush.</summary>
    bool CheckBlockOverlapping(Vector2 p, float size);
}
