namespace PolygonCut;

/// <param name="WasFullyErased">Nothing stayed on the shape and nothing fell off it.</param>
public readonly record struct SliceResult(List<Entity> NewEntities, bool WasFullyErased);
