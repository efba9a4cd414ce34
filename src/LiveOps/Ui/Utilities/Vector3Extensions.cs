/*
 * Returns copies of a System.Numerics vector with components replaced; the argument itself is a
 * copy, so the caller's vector stays as it was.
 */
using System.Numerics;

namespace Orvane.LiveOps.UI;

/// <inheritdoc cref="Vector2Extensions"/>
public static class Vector3Extensions
{
    public static Vector3 Set(this Vector3 v, float x, float y, float z) => v with { X = x, Y = y, Z = z };

    public static Vector3 SetX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };

    /// <summary>
    /// Each function gets the old value of its own component, as the earlier steps leave the others
    /// alone: (1, 2, 3) with x + 1, y * 2 and z - 3 gives (2, 4, 0).
    /// </summary>
    public static Vector3 Set(this Vector3 v, Func<float, float> x, Func<float, float> y, Func<float, float> z) =>
        v.SetX(x).SetY(y).SetZ(z);

    public static Vector3 SetX(this Vector3 v, Func<float, float> x) => v.SetX(Guard.ArgumentNotNull(x)(v.X));

    public static Vector3 SetY(this Vector3 v, Func<float, float> y) => v.SetY(Guard.ArgumentNotNull(y)(v.Y));

    public static Vector3 SetZ(this Vector3 v, Func<float, float> z) => v.SetZ(Guard.ArgumentNotNull(z)(v.Z));
}
