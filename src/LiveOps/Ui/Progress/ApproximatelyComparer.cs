namespace Orvane.LiveOps.UI;

/// <summary>Takes values as equal that differ only in their last digits.</summary>
public sealed class ApproximatelyComparer : IEqualityComparer<float>
{
    public static readonly ApproximatelyComparer Default = new();

    public bool Equals(float x, float y) =>
        MathF.Abs(y - x) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(x), MathF.Abs(y)), 8 * float.Epsilon);

    public int GetHashCode(float value) => value.GetHashCode();
}
