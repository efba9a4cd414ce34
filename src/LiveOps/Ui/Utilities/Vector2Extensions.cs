namespace Orvane.LiveOps.UI;

/// <summary>Copies of a vector with components replaced, by a value or by a function of the old one.</summary>
public static class Vector2Extensions
{
    public static Vector2 Set(this Vector2 v, float x, float y) => v with { X = x, Y = y };

    public static Vector2 SetX(this Vector2 v, float x) => v with { X = x };

    public static Vector2 SetY(this Vector2 v, float y) => v with { Y = y };

    public static Vector2 Set(this Vector2 v, Func<float, float> x, Func<float, float> y) => v.SetX(x).SetY(y);

    public static Vector2 SetX(this Vector2 v, Func<float, float> x) => v.SetX(Guard.ArgumentNotNull(x)(v.X));

    public static Vector2 SetY(this Vector2 v, Func<float, float> y) => v.SetY(Guard.ArgumentNotNull(y)(v.Y));
}
