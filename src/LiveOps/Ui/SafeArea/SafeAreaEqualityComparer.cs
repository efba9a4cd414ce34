namespace Orvane.LiveOps.UI;

/// <summary>Takes values as equal that differ by less than its sensitivity. Its hashes do not know of that.</summary>
public sealed class SafeAreaEqualityComparer(float sensitivity)
    : IEqualityComparer<float>, IEqualityComparer<Vector2>, IEqualityComparer<Bounds>
{
    public static readonly SafeAreaEqualityComparer Default = new(1);

    public bool Equals(float x, float y) => MathF.Abs(x - y) < MathF.Max(sensitivity, float.Epsilon);

    public bool Equals(Vector2 x, Vector2 y) => Equals(x.X, y.X) && Equals(x.Y, y.Y);

    public bool Equals(Bounds x, Bounds y) => Equals(x.Min, y.Min) && Equals(x.Size, y.Size);

    public int GetHashCode(float value) => value.GetHashCode();

    public int GetHashCode(Vector2 value) => value.X.GetHashCode() ^ (value.Y.GetHashCode() << 2);

    public int GetHashCode(Bounds value) => value.GetHashCode();
}
