namespace Infrastructure;

/// <summary>The current stroke, as the parts of a level see it.</summary>
public interface IErasingLine
{
    /// <summary>The box around the brush mesh, in the world.</summary>
    Bounds PointerBounds { get; }

    Vector2 StartPos { get; }

    Vector2 EndPos { get; }

    /// <summary>The brush's outline in the world, clockwise.</summary>
    Vector2[] GetDefaultVertices { get; }
}
