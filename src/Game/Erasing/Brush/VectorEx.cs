using Clipper2Lib;

namespace LevelLogic;

/// <summary>Converts between world units and the integer space in which polygons are clipped.</summary>
public static class VectorEx
{
    public const float Float2Int64 = 100000;

    public static Point64 ToVector2i(this Vector2 point) => new((long)(point.X * Float2Int64), (long)(point.Y * Float2Int64));

    public static Vector2 ToVector2f(this Point64 point) => new(point.X / Float2Int64, point.Y / Float2Int64);

    public static float Cross(Vector2 u, Vector2 v) => Polygons.Cross(u, v);

    public static Vector2 Cross(Vector2 v, float s) => new(-v.Y * s, v.X * s);
}
