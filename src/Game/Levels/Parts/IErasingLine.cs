namespace Infrastructure;

/// <summary>The current stroke, as the parts of a level see it.</summary>
public interface IErasingLine
{
    /// <summary>The solid colliders that the brush overlapped when it last moved.</summary>
    List<Collider> ContactColliders { get; }

    /// <summary>The brush, as a trigger.</summary>
    PolygonCollider PolygonCollider2D { get; }

    /// <summary>The box around the brush mesh, in the world.</summary>
    Bounds PointerBounds { get; }

    Vector2 StartPos { get; }

    Vector2 EndPos { get; }

    /// <summary>The brush's outline in the world, clockwise.</summary>
    Vector2[] GetDefaultVertices { get; }
}
