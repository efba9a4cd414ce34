namespace Orvane.LiveOps;

/// <summary>Tells objects apart by identity, also those that are equal by value.</summary>
public sealed class ReferenceEqualityComparer<T> : IEqualityComparer<T> where T : class
{
    public static readonly ReferenceEqualityComparer<T> Default = new();

    public bool Equals(T? x, T? y) => ReferenceEquals(x, y);

    public int GetHashCode(T value) => value.GetHashCode();
}
